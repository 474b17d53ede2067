/*
 * Checks that the chapter 1 opening leaves the same level behind whether it is skipped or watched
 * to its end. Door angles are read while the opening still holds the game paused, then compared
 * after it has gone.
 */
using Quillmoor.Game.Chapters.Game1;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game1;

public sealed class OpeningTests
{
    private static float Yaw(Chapter1Script play, string door) => play.Scene.Find(door)!.LocalEulerAngles.Y;

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Skipped_or_watched_the_opening_moves_the_doors_once_starts_the_level_and_clears_itself_away(bool skip, int character)
    {
        var host = LevelRun.Start(Game1Scene.Name, character: character, chapter: 1);
        var play = new Chapter1Script(host);
        host.Step(2);
        // Taken before the opening moves the doors, because the checks below measure the change in
        // angle and not the final angle.
        float frontOpen = Yaw(play, "doorNN1"), side = Yaw(play, "doorNN2");
        Assert.True(VariblesGlobal.PauseGame);

        if (skip) play.SkipOpening();
        else
        {
            host.StepSeconds(G1Promo.Length - 0.2f);
            Assert.True(VariblesGlobal.PauseGame);
            Assert.NotNull(host.Scene.Find("G1Promo"));
            host.RunUntil(() => host.Scene.Find("G1Promo") is null, 1f, "the opening's end");
        }
        host.Step(2);

        Assert.False(VariblesGlobal.PauseGame);
        // The grandparent not being played is the one removed: character 1 loses GrandMA and keeps
        // GrandPA, character 2 the reverse.
        foreach (var gone in new[] { "G1Promo", "BoyCloseDoor", "BtnPropusk", "PanelBlock", character == 1 ? "GrandMA" : "GrandPA" })
            Assert.Null(host.Scene.Find(gone));
        Assert.NotNull(host.Scene.Find(character == 1 ? "GrandPA" : "GrandMA"));
        // The front door shut by 95°, the living-room door swung the other way and counted open.
        Assert.Equal(95f, Delta(frontOpen, Yaw(play, "doorNN1")), 1);
        Assert.Equal(95f, Delta(side, Yaw(play, "doorNN2")), 1);
        Assert.True(host.Scene.Find("doorNN2")!.Get<Quillmoor.Game.World.Door>()!.Open);
        Assert.Equal(1, host.Platform.Audio.Count("SoundLockDoor"));
    }

    /// <summary>
    /// Smallest angle between two yaws, whichever way the door turned. From 350 to 85 the
    /// difference is -265; adding 540 gives 275, and taking off 180 leaves 95.
    /// </summary>
    private static float Delta(float a, float b) => MathF.Abs(((b - a) % 360f + 540f) % 360f - 180f);
}
