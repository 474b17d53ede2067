/*
 * Drives chapter 1 from the main menu through its full chain of tasks to the win panel and back to
 * the menu. The order matters, since each task opens the next: the nippers cut the cable, the red
 * key opens the back room, the shield beats the stun-gun boy, and the board mends the floor before
 * bodies are carried in. Chapter1Script performs the actions, while the test reads the outcome
 * from the scene and from the static VariblesGlobal. The two cases differ in character, weapon,
 * opening and whether the stun gun is first met without a shield.
 */
using System.Numerics;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.Game1;
using Quillmoor.Game.Core;
using Xunit.Abstractions;

namespace Quillmoor.Game.Tests.Chapters.Game1;

/// <summary>Whole games of chapter 1, from the main menu to the win panel and back, played through the controls only.</summary>
public sealed class PlaythroughTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("SelectGrandPa", "Hammer", true, true)]
    [InlineData("SelectGranny", "Bat", false, false)]
    public void Four_boys_in_the_back_room_and_five_pieces_of_evidence_win_the_chapter(string character, string weapon, bool skip, bool shieldFirstTime)
    {
        var play = Chapter1Script.FromMainMenu("SelectClassic", character);
        var host = play.Host;
        // Both branches must end with the opening over, as the walking and tapping below need a
        // running level. Watching also waits for the pause to lift, not just for G1Promo to go.
        if (skip) play.SkipOpening();
        else host.RunUntil(() => host.Scene.Find("G1Promo") is null && !VariblesGlobal.PauseGame, 12f, "the opening watched to its end");
        Assert.Equal("0/4", Label(play, "ColsBoysText"));

        play.Arm();
        Assert.Equal(weapon, VariblesGlobal.SelectObject);
        play.GuardThePhone();
        Step(play, "the telephone boy down");

        // The alarm cable refuses the weapon and takes the nippers.
        play.CutTheCableWith(weapon);
        Assert.Equal(VariblesGlobalText.Text13, VariblesGlobal.infoboxText);
        Assert.NotNull(host.Scene.Find("G1RedCabel2"));
        play.Take("gm_kusachki", "Kusachki");
        play.CutTheCable();
        Assert.Null(host.Scene.Find("G1RedCabel2"));
        Assert.NotNull(host.Scene.Find("CodeDoorGreen"));
        Step(play, "the cable cut");

        // The red key opens the back room, where the floor wants a board.
        play.Take("gm_RedKey", "RedKey");
        play.OpenTheBackRoom();
        play.Pilot.WalkStraight(Chapter1Script.BackRoomDoorway);
        Assert.Equal(VariblesGlobalText.Text85, VariblesGlobal.infoboxText);
        Step(play, "the back room open");

        if (!shieldFirstTime)
        {
            // Met without the shield: thrown out to the front path, and what was held is knocked down.
            play.FaceTheStunGunBoy(raiseShield: false);
            Assert.Equal(VariblesGlobalText.Text106, VariblesGlobal.infoboxText);
            var spot = host.Scene.Require("FPSspawnshoot").Position;
            // Only X and Z are compared, so a difference in height between the player and the
            // marker does not count.
            Assert.True(new Vector2(play.Pilot.Rig.Position.X - spot.X, play.Pilot.Rig.Position.Z - spot.Z).Length() < 0.5f);
            Step(play, "thrown by the stun gun");
        }
        play.OpenTheGarage();
        play.TakeTheShield();
        play.FaceTheStunGunBoy(raiseShield: true);
        host.RunUntil(() => host.Scene.Find("BoyShoot") is null, 10f, "the stun-gun boy gone");
        Step(play, "the stun-gun boy gone");

        play.CutTheBoard();
        play.Pilot.WalkTo(Chapter1Script.BackRoomDoorway, 0.3f, 60f);
        // Mending uses the board up and removes the trigger that asked for it. The hand is then
        // empty, so a catch below has to arm the player first.
        play.Pilot.Tap("WoodFloorRepear");
        host.Step(3);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Null(host.Scene.Find("G1TriggerNeedWood"));
        Step(play, "the floor mended");

        // The telephone boy first, then the others one by one; a boy struck on the way is carried up too.
        string[] order = ["BoyHideRun", "BoyHide2", "BoyHide2b", "Boy"];
        // Each pass delivers one body. A boy already lying is carried up before another is caught,
        // so the number of catches can be lower than four.
        while (VariblesGlobal.ColsDropBoys < 4)
        {
            if (play.BodiesLying == 0)
            {
                // FirstOrDefault gives null once nobody in the list is alive; throwing then stops
                // the test with a clear reason.
                var next = order.FirstOrDefault(play.Alive) ?? throw new InvalidOperationException("no boy left to catch");
                play.Arm();
                play.Catch(next, 60f);
            }
            // Read before the delivery raises it. With 1 boy delivered, the next pass expects the
            // label "2/4" and an object named BoyHostage2.
            int before = VariblesGlobal.ColsDropBoys;
            play.PickUpBody();
            play.DeliverToBackRoom();
            Assert.Equal($"{before + 1}/4", Label(play, "ColsBoysText"));
            Assert.NotNull(host.Scene.Find($"BoyHostage{before + 1}"));
            Step(play, $"boy {before + 1} in the back room");
        }
        Assert.Equal(0, VariblesGlobal.TimerBackState);
        Assert.Equal(VariblesGlobalText.Text107, VariblesGlobal.infoboxText);
        // Six pieces are active once the fourth boy is in, one more than the five collected below,
        // so the win does not depend on finding them all.
        Assert.Equal(6, host.Scene.Objects.Count(o => o.ActiveInHierarchy && o.Get<Quillmoor.Game.Player.Pickups.UlikaObject>() is not null));

        play.CollectEvidence(5);
        host.RunUntil(() => host.Scene.Name == Game1WinScene.Name, 6f, "the closing scene");
        Assert.Equal(2, host.Platform.Audio.Count("SoundKnock"));
        host.RunUntil(() => host.Scene.Find("PanelWin") is not null, 12f, "the win panel");
        Assert.True(host.Scene.Find("DoorDoor")!.Position.Y > G1WAction.DoorTop);
        host.Click("ButtonMainMenu");
        host.RunUntil(() => host.Scene.Name == "MainMenu", 3f, "the main menu");
    }

    /// <summary>
    /// Logs the game's own time, padded to six characters, so that a failed run shows how far it
    /// got and when.
    /// </summary>
    private void Step(Chapter1Script play, string what) => output.WriteLine($"{play.Host.Time,6:0.0} s  {what}");

    /// <summary>
    /// A missing object or text gives an empty string, so the caller's comparison fails with a
    /// readable difference and not a null error.
    /// </summary>
    private static string Label(Chapter1Script play, string name) => play.Scene.Find(name)?.Get<UiText>()?.Text ?? "";
}
