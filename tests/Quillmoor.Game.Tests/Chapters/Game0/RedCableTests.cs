using System.Numerics;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game0;

public sealed class RedCableTests
{
    /// <summary>
    /// The whole key chain: the red key opens the bedroom, the blue key there opens the workshop,
    /// the wrench there takes the shed's cover off, the nippers in the shed cut Zoe's line.
    /// </summary>
    [Fact]
    public void With_Zoes_line_cut_the_player_walks_upright_under_her_windows()
    {
        var play = Chapter0Script.FromMainMenu("SelectClassic", "SelectGrandPa");
        var pilot = play.Pilot;
        var host = play.Host;
        play.SkipOpening();
        // First the boy who would run for the telephone, or the garden is closed to the player.
        play.Arm();
        play.GuardThePhone();

        Take(play, "gm_RedKey", "RedKey");
        ThroughLockedDoor(play, "BedroomDoor", new Vector3(-1.1f, 0f, 3.7f), new Vector3(-3.6f, 0f, 3.7f));
        Take(play, "gm_KeyBlue", "KeyBlue");
        Leave(play, new Vector3(-3.6f, 0f, 3.7f), new Vector3(-1.1f, 0f, 3.7f));
        ThroughLockedDoor(play, "WorkshopDoor", new Vector3(1.1f, 0f, 3.7f), new Vector3(3.6f, 0f, 3.7f));
        Take(play, "gm_wrench01", "Wrench");
        Leave(play, new Vector3(3.6f, 0f, 3.7f), new Vector3(1.1f, 0f, 3.7f));

        pilot.WalkTo(new Vector3(9f, 0f, 23.8f), 0.4f);
        foreach (var screw in host.Scene.FindIncludingInactive("Screw").Where(s => s.Exists).ToArray())
            pilot.Tap(screw);
        Assert.Equal(4, VariblesGlobal.Wrench);
        host.StepSeconds(2.5f);
        Assert.Null(host.Scene.Find("Krishka"));

        pilot.WalkStraight(new Vector3(9f, 0f, 26.4f));
        Take(play, "gm_kusachki", "Kusachki");
        pilot.WalkStraight(new Vector3(9f, 0f, 23.6f));
        pilot.WalkTo(new Vector3(16.5f, 0f, 9.2f), 0.4f);
        Assert.Equal(1, VariblesGlobal.StateZonePolice);

        pilot.Tap("RedCabel");
        Assert.Equal(1, VariblesGlobal.RedCabel);
        Assert.Equal(0, VariblesGlobal.StateZonePolice);
        Assert.Equal("Now Zoe cannot call the police!", VariblesGlobal.infoboxText);

        pilot.WalkTo(new Vector3(21f, 0f, 5.4f), 0.5f);
        Assert.True(VariblesGlobal.MeRun);
        host.StepSeconds(3f);
        Assert.Equal((0, 0), (VariblesGlobal.StateZonePolice, VariblesGlobal.GameOver));
        Assert.Equal(0, host.Platform.Audio.Count("SoundGetOut"));
    }

    private static void Take(Chapter0Script play, string item, string held)
    {
        play.Pilot.WalkTo(item, 1.4f);
        play.Pilot.Tap(item);
        play.Host.RunUntil(() => VariblesGlobal.SelectObject == held, 1f, $"{item} in the hands");
    }

    // Inside a room behind a door the boys' surface does not go through: to the doorway, then out.
    private static void Leave(Chapter0Script play, Vector3 doorway, Vector3 outside)
    {
        play.Pilot.WalkTo(doorway, 0.4f);
        play.Pilot.WalkStraight(outside);
    }

    private static void ThroughLockedDoor(Chapter0Script play, string door, Vector3 before, Vector3 inside)
    {
        play.Pilot.WalkTo(before, 0.4f);
        play.Pilot.Tap(door);
        play.Host.RunUntil(() => play.Host.Scene.Find(door)!.Get<Quillmoor.Game.World.Door>()!.Open, 1f, $"\"{door}\" opened with the key");
        play.Pilot.WalkStraight(inside);
    }
}
