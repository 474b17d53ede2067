/*
 * Plays the level through Chapter1Script to pin down the alarm cable beside the storeroom door:
 * which held item cuts it, and what the cut changes for the player and for a bot. The first test
 * reads the state straight after the tap and then tries the door itself, while the second judges
 * only by where a walking bot ends up. The two start from a fresh level, since held item and info
 * text live in static fields.
 */
using System.Numerics;
using Quillmoor.Game.Chapters.Game1;
using Quillmoor.Game.Core;
using Quillmoor.Game.TestScenes.World;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.Chapters.Game1;

public sealed class AlarmCableTests
{
    [Theory]
    [InlineData("", "", false)]
    [InlineData("gm_wrench01", "Wrench", false)]
    [InlineData("gm_kusachki", "Kusachki", true)]
    public void The_alarm_cable_is_cut_only_with_the_nippers_and_then_the_green_lamp_shows_and_the_storeroom_opens(string tool, string held, bool cuts)
    {
        var play = Chapter1Script.Start();
        if (tool != "") play.Fetch(tool, held);
        play.CutTheCable();

        var door = play.Scene.Require("DoorTurma2").Get<Door>()!;
        Assert.Equal(cuts, play.Scene.Find("G1RedCabel2") is null);
        Assert.Equal(cuts, play.Scene.Find("CodeDoorGreen") is not null);
        Assert.Equal(!cuts, door.Lock);
        // While it bars the door the cable is named as its key; once cut, the name is empty and
        // the lock is off.
        Assert.Equal(cuts ? "" : "G1RedCabel2", door.LockNameKey);
        Assert.Equal(held, VariblesGlobal.SelectObject);
        if (!cuts) Assert.Equal(VariblesGlobalText.Text13, VariblesGlobal.infoboxText);
        Assert.Equal(cuts ? 1 : 0, play.Host.Platform.Audio.Count("SoundComplete"));

        // The player's tap on the door: shut fast before, swinging open after.
        play.Pilot.WalkTo(Chapter1Script.CableStand + new Vector3(0.4f, 0f, 0.6f), 0.3f);
        play.Pilot.Tap("DoorTurma2");
        play.Host.Step(3);
        Assert.Equal(cuts, door.Open);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bot_walks_through_the_storeroom_door_after_the_cable_is_cut_and_not_before(bool cut)
    {
        var play = Chapter1Script.Start();
        if (cut)
        {
            play.Fetch("gm_kusachki", "Kusachki");
            play.CutTheCable();
        }
        // Walk the player out of the way of the bot's door.
        play.Pilot.WalkTo(new Vector3(6f, 0f, -9f), 0.6f);
        var walker = BotWalker.Build(play.Scene, "Walker", new Vector3(8.5f, 0f, 0f), new Vector3(14f, 0f, 0.8f));
        bool wentIn = false;
        // The loop ends early on success, so with the cable uncut the bot is given all 600 steps
        // before its staying out counts.
        for (int i = 0; i < 600 && !wentIn; i++)
        {
            play.Host.Step();
            var at = walker.Position;
            // The extra 0.8 on the side the bot comes from keeps one stopped in the doorway from
            // counting as inside.
            wentIn = at.X > Game1Layout.StoreMinX + 0.8f && at.X < Game1Layout.StoreMaxX && at.Z > Game1Layout.StoreMinZ && at.Z < Game1Layout.StoreMaxZ;
        }

        Assert.Equal(cut, wentIn);
    }
}
