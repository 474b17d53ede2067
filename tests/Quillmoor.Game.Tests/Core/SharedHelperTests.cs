/*
 * Exercises three shared helpers in a headless host: the self-removal timer component, the
 * engine's own delayed removal, and the tap rule that decides whether a press and release count.
 * Each test gets a fresh Game0 fixture from Level, which has already run one frame, then adds its
 * own objects and moves simulated time forward with StepSeconds. The tap tests also move the
 * player rig, because reach is judged from the rig's position when the press or release is called.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Core.SelfRemoval;

namespace Quillmoor.Game.Tests.Core;

public sealed class SharedHelperTests
{
    [Fact]
    public void The_self_removal_timer_removes_its_object_when_its_time_is_up()
    {
        var host = Level();
        var title = host.Scene.CreateObject("Chapter0");
        title.Add(new Destroy { DestroyTimer = 1f });
        var marker = host.Scene.CreateObject("LineLine");
        marker.Add(new Destroy { DestroyTimer = 0f });

        // After 0.95 s the 0 s timer has fired and the 1 s timer has not; the next 0.1 s brings
        // the total to 1.05 s, just past its end.
        host.StepSeconds(0.95f);
        Assert.True(title.Exists);
        Assert.False(marker.Exists);
        host.StepSeconds(0.1f);
        Assert.False(title.Exists);
        Assert.False(title.ActiveSelf);
    }

    [Fact]
    public void A_behaviour_can_use_the_timer_component_and_the_engines_delayed_removal_side_by_side()
    {
        var host = Level();
        var spawner = host.Scene.CreateObject("Spawner").Add(new RemovesBothWays());
        host.Step();

        // 0.6 s lies between the two delays of 0.5 s and 1 s, and the second step reaches 1.2 s,
        // past both.
        host.StepSeconds(0.6f);
        Assert.False(spawner.Timed.Exists);
        Assert.True(spawner.Delayed.Exists);
        host.StepSeconds(0.6f);
        Assert.False(spawner.Delayed.Exists);
    }

    // Reach 2, window 0.3 s: (distance at press, distance at release, seconds held, acts)
    [Theory]
    [InlineData(1.5f, 1.5f, 0.1f, true)]
    [InlineData(2.0f, 2.0f, 0.3f, true)]
    [InlineData(1.5f, 1.5f, 0.4f, false)]
    [InlineData(2.5f, 1.5f, 0.1f, false)]
    [InlineData(1.5f, 2.5f, 0.1f, false)]
    public void A_tap_counts_within_reach_at_press_and_release_and_within_the_window(float pressAt, float releaseAt, float held, bool acts)
    {
        var host = Level();
        var target = host.Scene.CreateObject("Target").At(0f, 0f, 0f).Add(new TapTarget());
        host.Step();
        var rig = host.Scene.Find(TapRule.PlayerRig)!;

        rig.Position = new Vector3(pressAt, 0f, 0f);
        target.OnTapPress();
        // Stopping 1 ms short keeps the 0.3 s row inside the window, while the 0.4 s row still
        // waits 0.399 s and falls outside it.
        host.StepSeconds(held - 1e-3f);
        rig.Position = new Vector3(releaseAt, 0f, 0f);
        target.OnTapRelease();

        Assert.Equal(acts, target.Acted);
    }

    [Fact]
    public void A_release_without_a_counted_press_does_nothing_even_at_the_start_of_the_run()
    {
        var host = Level();
        var target = host.Scene.CreateObject("Target").Add(new TapTarget());
        host.Step();

        // The run's clock is still close to zero here, so a clickTime that started at 0 would pass
        // for a recent press; NoPress is what rules that out.
        target.OnTapRelease();

        Assert.False(target.Acted);
    }

    private static HeadlessHost Level()
    {
        var host = FixtureBoot.Start("Game0", mode: 0);
        host.Step();
        return host;
    }

    private sealed class TapTarget : Behaviour, ITapHandler
    {
        /// <summary>
        /// Press writes this through the ref argument and Release only reads it.
        /// </summary>
        public double clickTime = TapRule.NoPress;
        public bool Acted;

        public void OnTapPress() => TapRule.Press(this, reach: 2f, ref clickTime);

        public void OnTapRelease()
        {
            if (TapRule.Release(this, reach: 2f, clickTime)) Acted = true;
        }
    }

    private sealed class RemovesBothWays : Behaviour
    {
        public SceneObject Timed = null!;
        public SceneObject Delayed = null!;

        protected override void Create()
        {
            Timed = Scene.CreateObject("Timed");
            Timed.Add(new Destroy { DestroyTimer = 0.5f });
            Delayed = Scene.CreateObject("Delayed");
            // This calls the method inherited from Behaviour, whereas new Destroy above creates
            // the component of the same name.
            Destroy(Delayed, 1f);
        }
    }
}
