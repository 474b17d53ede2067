/*
 * Starts the showcase scene in a headless host and drives it by steps and simulated actions, then
 * reads the results from the scene's objects, the log and the platform's fault count. Each test
 * starts its own host and disposes of it, so no scene carries over to the next.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Core;

namespace Quillmoor.Desktop.Tests.Content;

/// <summary>The showcase scene built and played headless: it runs clean, the boy changes pose, the lamp flickers, the HUD buttons answer their keys.</summary>
[Collection(GameHostCollection.Name)]
public sealed class TestScenaTests
{
    [Fact]
    public void The_showcase_plays_headless_without_failures_and_cycles_the_boys_poses()
    {
        var log = new MemoryLog();
        using var host = HeadlessHost.Start(GameBoot.Instance, "TestScena", services: ServiceSet.ForTests(log: log));
        var animator = host.Scene.Find("Boy")!.Get<Animator>()!;
        var poses = new HashSet<string>();
        var lamp = host.Scene.Find("LampBulb")!.Get<Light>()!;
        var intensities = new HashSet<float>();
        for (int i = 0; i < 60 * 12; i++)
        {
            host.Step();
            poses.Add(animator.StateName);
            // Rounding to two decimals keeps tiny drift from passing as flicker: 0.801 and 0.804
            // count as one intensity.
            intensities.Add(MathF.Round(lamp.Intensity, 2));
        }
        // The count is checked explicitly so that a failure which does not stop the run still
        // fails the test.
        Assert.Equal(0, host.Platform.FaultCount);
        Assert.True(poses.Count >= 5, string.Join(", ", poses));
        Assert.True(intensities.Count > 5, "the lamp does not flicker");
        Assert.NotNull(Camera.Active(host.Scene));
    }

    [Theory]
    [InlineData("Attack")]
    [InlineData("Crouch")]
    [InlineData("Task")]
    public void Hud_buttons_answer_their_hot_keys(string action)
    {
        var log = new MemoryLog();
        using var host = HeadlessHost.Start(GameBoot.Instance, "TestScena", services: ServiceSet.ForTests(log: log));
        host.Step();
        host.PressAction(action);
        // The 1 in the log line and in the label shows that one press is counted once, not once
        // per frame.
        Assert.Contains(log.Lines, l => l.Contains($"TestScena: {action} pressed (1)"));
        Assert.Equal($"{action} ×1", host.Scene.Find("LastAction")!.Get<UiText>()!.Text);
    }

    [Fact]
    public void The_greeting_follows_the_launch_language()
    {
        // The language is set before the scene loads, so the greeting is already built in Russian
        // and no later switch is tested.
        using var host = HeadlessHost.Start(GameBoot.Instance, "TestScena",
            beforeLoad: p => p.Launch = new LaunchSettings("Russian"));
        Assert.Equal("Удачной охоты!", host.Scene.Find("infobox")!.FindChild("Text")!.Get<UiText>()!.Text);
    }
}
