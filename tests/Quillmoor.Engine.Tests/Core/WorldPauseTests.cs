/*
 * Checks what stops and what goes on while the world is paused, either by a panel that holds the
 * pause or by the app going away. World() builds a scene where steps, fixed steps, a routine, an
 * animation event and a delayed destroy all depend on running time. Ticks() takes a snapshot of
 * the counters and the clock, so two equal snapshots mean that the world stood still between them.
 */
using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Tests.Core;

public sealed class WorldPauseTests
{
    private sealed class Ticker : Behaviour, IFrameStep, IFixedStep
    {
        public int Steps, FixedSteps, RoutineTicks, AnimEvents;
        protected internal override void Create() => StartRoutine(Tick());
        public void Step() => Steps++;
        public void FixedStep() => FixedSteps++;
        public void AnimEvent() => AnimEvents++;
        /// <summary>
        /// Ticks each half second of game time, so a pause has to hold back the wait as well as the
        /// step methods.
        /// </summary>
        private IEnumerator<Wait> Tick()
        {
            while (true) { yield return Wait.Seconds(0.5f); RoutineTicks++; }
        }
    }

    /// <summary>A world that ticks in every slot, a canvas with a button that closes the "Pause" panel, and a box due to go in 1 s.</summary>
    private static TestWorld World() => new(s =>
    {
        var ticker = s.CreateObject("Ticker");
        ticker.Add(new Ticker());
        // The clip lasts 0.25 s and loops, raising its event 0.1 s into each round, which calls
        // AnimEvent on the Ticker beside it.
        ticker.Add(new Animator().AddState("loop", new AnimationClip("loop", 0.25f, loop: true).Event(0.1f, "AnimEvent")));
        var canvas = s.CreateObject("Canvas").With(new Canvas());
        canvas.AddChild("Pause").UiFill().AddChild("Close").Ui(0.5f, 0.5f, 200, 200)
            .With(new UiButton().Bind("close", () => s.Destroy(s.Find("Pause"))));
        s.Destroy(s.CreateObject("Doomed"), 1f);
    });

    /// <summary>
    /// The tuple compares by value. Items 1 to 4 are the counters, in the order used by the "runs
    /// again" check; the last is game time.
    /// </summary>
    private static (int, int, int, int, double) Ticks(TestWorld w)
    {
        var t = w.Obj("Ticker").Get<Ticker>()!;
        return (t.Steps, t.FixedSteps, t.RoutineTicks, t.AnimEvents, w.Platform.Clock.Now);
    }

    [Fact]
    public void While_a_panel_holds_the_pause_nothing_in_the_world_moves_and_its_button_still_closes_it()
    {
        var w = World();
        // 30 frames are 0.5 s, which leaves Doomed half a second short of its end when the pause
        // begins.
        w.Step(30);
        w.Platform.Pause.HoldWhile(w.Obj("Pause"));
        var before = Ticks(w);
        long frames = w.Platform.Clock.FrameCount;

        w.Host.StepSeconds(10f);

        Assert.Equal(before, Ticks(w));
        Assert.Equal(0f, w.Platform.Clock.DeltaTime);
        // Frames are still counted during a pause: 10 s at 60 a second add 600, while game time
        // gets nothing.
        Assert.Equal(frames + 600, w.Platform.Clock.FrameCount);
        Assert.NotNull(w.Scene.Find("Doomed"));

        // The click destroys the panel, and with its holder gone the pause ends at once, before
        // another frame is stepped.
        w.Host.Click("Close");
        Assert.False(w.Platform.Pause.IsPaused);
        w.Host.StepSeconds(1f);
        var after = Ticks(w);
        Assert.True(after.Item1 > before.Item1 && after.Item2 > before.Item2 && after.Item3 > before.Item3 && after.Item4 > before.Item4,
            $"the world runs again: {before} → {after}");
        // Game time is now about 1.5 s, past the 1 s delay. The ten paused seconds did not count
        // towards it.
        Assert.Null(w.Scene.Find("Doomed"));
    }

    [Fact]
    public void The_pause_ends_with_a_deactivated_holder_and_at_a_scene_load_and_lasts_while_the_app_is_away()
    {
        var w = World();
        w.Step();
        var pause = w.Platform.Pause;
        pause.HoldWhile(w.Obj("Pause"));
        w.Obj("Pause").SetActive(false);
        Assert.False(pause.IsPaused);
        w.Obj("Canvas").FindChild("Pause")!.SetActive(true);
        // HoldWhile was called only once, so the hold outlives the deactivation and applies again
        // as soon as the panel is active.
        Assert.True(pause.IsPaused);

        w.Platform.Scenes.Add("Next", _ => { });
        w.Platform.LoadScene("Next");
        w.Step();
        Assert.Equal("Next", w.Scene.Name);
        Assert.False(pause.IsPaused);

        // No panel holds the pause in the new scene, so from here IsPaused depends on the app's
        // state alone.
        w.Platform.SendAppPause(true);
        Assert.True(pause.IsPaused);
        w.Platform.SendAppPause(false);
        Assert.False(pause.IsPaused);
    }

    private sealed class Bookkeeper : Behaviour, IStepsWhilePaused
    {
        public int Steps;
        public void Step() => Steps++;
    }

    [Fact]
    public void Bookkeeping_steps_go_on_in_a_paused_world_and_the_world_does_not()
    {
        var w = World();
        var books = w.Obj("Ticker").Add(new Bookkeeper());
        w.Step();
        w.Platform.SendAppPause(true);
        var before = Ticks(w);
        int booked = books.Steps;

        w.Step(10);

        // One step for each of the ten paused frames, while the snapshot of the world below stays
        // the same.
        Assert.Equal(booked + 10, books.Steps);
        Assert.Equal(before, Ticks(w));
    }

    [Fact]
    public void A_paused_world_takes_no_taps_and_its_sticks_are_not_fed()
    {
        var journal = new List<string>();
        var w = new TestWorld(s =>
        {
            // The camera faces the door from 5 units away, giving ScreenPointOf a view through
            // which to find the door's place on the screen.
            s.CreateObject("Cam").At(0, 1, -5).Add(new Visuals.Camera());
            var canvas = s.CreateObject("Canvas").With(new Canvas());
            canvas.AddChild("Stick").Ui(0f, 1f, 200, 200, 100, -100).With(new FixedJoystick());
            var door = s.CreateObject("Door").At(0, 1, 0);
            door.Add(new Engine.Physics.BoxCollider { Size = new Vector3(2, 2, 0.2f) });
            door.Add(new Probe(journal, "door"));
        });
        // One running frame first, so that the door and the stick are set up before the pause.
        w.Step();
        w.Platform.SendAppPause(true);

        w.Host.TapAt(w.Host.ScreenPointOf(w.Obj("Door")));
        w.Platform.Input.VirtualMove = new Vector2(0, 1);
        w.Step();

        // Journal entries end in "@" and a frame number, so the check matches on the beginning
        // only.
        Assert.DoesNotContain(journal, j => j.StartsWith("door:press"));
        Assert.Equal(Vector2.Zero, w.Obj("Stick").Get<FixedJoystick>()!.Value);
    }
}
