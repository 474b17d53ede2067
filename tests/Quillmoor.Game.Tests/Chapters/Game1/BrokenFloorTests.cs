/*
 * Covers the hole in the floor behind the back room's door, from the warning to the repair. One
 * test shows the hole barring the way, one shows which tool frees the board from the storeroom
 * wall, and one lays a board and walks across. The first and last begin at the opened door through
 * AtTheBackRoomDoor and fetch what they need, so they do not depend on the saw or the storeroom.
 */
using System.Numerics;
using Quillmoor.Game.Chapters.Game1;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game1;

public sealed class BrokenFloorTests
{
    private static readonly Vector3 InTheBackRoom = new(-3f, Game1Layout.Upper, 0f);
    private static readonly Vector3 OnTheGallery = new(2.2f, Game1Layout.Upper, 2.4f);

    /// <summary>
    /// Leaves the player in the doorway with the red key fetched and the door open, but without a
    /// board, so a test that needs one must fetch it itself.
    /// </summary>
    private static Chapter1Script AtTheBackRoomDoor()
    {
        var play = Chapter1Script.Start();
        play.Fetch("gm_RedKey", "RedKey");
        play.OpenTheBackRoom();
        return play;
    }

    [Fact]
    public void The_broken_floor_warns_at_every_step_in_refuses_a_tap_without_a_board_and_bars_the_back_room()
    {
        var play = AtTheBackRoomDoor();
        play.Pilot.WalkTo(new Vector3(1.4f, Game1Layout.Upper, 4.1f), 0.3f);
        Assert.Equal(VariblesGlobalText.Text85, VariblesGlobal.infoboxText);

        // Clearing the text lets the next check pass only if walking out and in again writes the
        // warning anew.
        VariblesGlobal.infoboxText = "";
        play.Pilot.WalkTo(OnTheGallery, 0.4f);
        play.Pilot.WalkTo(new Vector3(1.4f, Game1Layout.Upper, 4.1f), 0.3f);
        Assert.Equal(VariblesGlobalText.Text85, VariblesGlobal.infoboxText);

        VariblesGlobal.infoboxText = "";
        play.Pilot.Tap("WoodFloorRepear");
        Assert.Equal(VariblesGlobalText.Text85, VariblesGlobal.infoboxText);
        Assert.Null(play.Scene.Find("Wood1"));
        // Failure is the wanted result here: the walk is tried for 8 seconds and must come back
        // false.
        Assert.False(play.Pilot.TryWalkTo(InTheBackRoom, 0.6f, 8f, noWayIsFault: false), "walked over the hole");
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Kusachki", false)]
    [InlineData("saw", true)]
    public void Only_the_saw_cuts_the_board_loose_from_the_storeroom_wall_and_it_drops_to_the_floor_to_be_taken(string held, bool cut)
    {
        var play = Chapter1Script.Start();
        play.Fetch("gm_kusachki", "Kusachki");
        play.CutTheCable();
        // The stun-gun boy has tests of his own.
        play.Scene.Destroy(play.Scene.Require("ShootTrigger"));
        if (held == "saw") play.Fetch("gm_Saw", "saw");
        // Fetching the nippers for the cable leaves them in the hands, so the empty-handed case
        // has to put them down, while the "Kusachki" case simply keeps them.
        if (held == "") play.Pilot.Click("IcoDropDown");
        play.WalkToTheNailedBoard();
        VariblesGlobal.infoboxText = "";
        play.Pilot.Tap("WoodRezka");
        play.Host.StepSeconds(1f);

        Assert.Equal(cut, play.Scene.Find("WoodRezka") is null);
        Assert.Equal(cut ? "" : VariblesGlobalText.Text88, VariblesGlobal.infoboxText);
        Assert.Equal(held, VariblesGlobal.SelectObject);
        var board = play.Scene.FindIncludingInactive("gm_wood").Single(o => o.Exists);
        // Heights are zeroed so that a board which has dropped still counts as being below its
        // nailed place. Uncut, the one existing "gm_wood" must be somewhere else.
        Assert.Equal(cut, Vector3.Distance(board.Position with { Y = 0f }, Game1Layout.NailedBoardAt with { Y = 0f }) < 0.1f);
        if (!cut) return;
        Assert.InRange(board.Position.Y, 0f, 0.3f);
        play.Take("gm_wood", "wood");
    }

    [Fact]
    public void A_board_mends_the_floor_is_used_up_and_the_warning_is_gone_for_good()
    {
        var play = AtTheBackRoomDoor();
        play.Fetch("gm_wood", "wood");
        play.Pilot.WalkTo(new Vector3(1.4f, Game1Layout.Upper, 4.1f), 0.3f);
        play.Pilot.Tap("WoodFloorRepear");
        play.Host.Step(3);

        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Null(play.Scene.Find("gm_wood"));
        Assert.NotNull(play.Scene.Find("Wood1"));
        Assert.NotNull(play.Scene.Find("Wood2"));
        Assert.Null(play.Scene.Find("G1TriggerNeedWood"));
        Assert.Null(play.Scene.Find("WoodFloorRepear"));

        VariblesGlobal.infoboxText = "";
        // Straight walks are used because the way in crosses the mended floor, which the walkable
        // surface does not know.
        play.Pilot.WalkStraight(new Vector3(0f, Game1Layout.Upper, 4f));
        play.Pilot.WalkStraight(new Vector3(-1.5f, Game1Layout.Upper, 2f));
        play.Pilot.WalkStraight(InTheBackRoom);
        // Only the hole's own warning is ruled out; another message may show by now.
        Assert.NotEqual(VariblesGlobalText.Text85, VariblesGlobal.infoboxText);
    }
}
