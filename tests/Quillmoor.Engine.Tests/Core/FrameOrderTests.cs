/*
 * Pins down the order of work inside one frame, the frame time the clock reports, and what a scene
 * load does to pending work. Probes write to a journal from each phase, and the tests compare its
 * entries after stepping the TestWorld or calling Platform.Frame with a chosen time. The first
 * frame after a load is special, because its given time is replaced by the nominal one, so tests
 * that measure exact phases or times run that frame first and clear the journal.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Engine.Tests.Core;

public class FrameOrderTests
{
    private sealed class OrderProbe(List<string> journal) : Behaviour, IFrameStep, IFixedStep, ITapHandler
    {
        protected internal override void Create()
        {
            journal.Add("create");
            StartRoutine(Loop());
        }
        public void Step() => journal.Add("step");
        public void FixedStep() => journal.Add("fixed");
        public void OnTapPress() => journal.Add("tap");
        public void OnTapRelease() { }
        /// <summary>
        /// The yield comes first, so starting the routine writes nothing; an entry appears only
        /// when a frame resumes it.
        /// </summary>
        private IEnumerator<Wait> Loop()
        {
            while (true) { yield return Wait.NextFrame; journal.Add("routine"); }
        }
        public void AnimEvent() => journal.Add("anim-event");
    }

    [Fact]
    public void One_frame_runs_creation_input_fixed_step_frame_step_routines_animation_removal_draw_then_load()
    {
        var journal = new List<string>();
        var w = new TestWorld(s =>
        {
            s.CreateObject("Cam").At(0, 0, -5).Add(new Camera());
            var target = s.CreateObject("Target");
            target.Add(new BoxCollider());
            target.Add(new OrderProbe(journal));
            // The clip lasts 1/120 s with its event halfway, so a 1/60 s frame is sure to pass the
            // event. That frame spans two loops, yet the expected journal holds a single
            // anim-event.
            var clip = new Animation.AnimationClip("loop", 1f / 120f, loop: true).Event(0.5f / 120f, "AnimEvent");
            target.Add(new Animation.Animator().AddState("loop", clip));
        });
        w.Platform.Scenes.Add("Next", s => journal.Add("load"));
        w.Platform.Draw = _ => journal.Add("draw");
        w.Step();
        // Creation happened in the frame just run; clearing leaves only what the next frame
        // writes.
        journal.Clear();

        w.Host.PointerDown(new Vector2(960, 540));
        // Removing null must be accepted without an exception and leave no trace in the journal.
        w.Scene.Destroy(null);
        var doomed = w.Scene.CreateObject("Doomed");
        doomed.Add(new TeardownProbe(() => journal.Add("teardown")));
        w.Scene.Destroy(doomed);
        // Asked for before the frame starts, yet the load entry must come last, after the draw.
        w.Platform.LoadScene("Next");
        w.Step();

        Assert.Equal(new[] { "tap", "fixed", "step", "routine", "anim-event", "teardown", "draw", "load" }, journal);
    }

    private sealed class TeardownProbe(Action onTeardown) : Component
    {
        protected internal override void OnTornDown() => onTeardown();
    }

    [Fact]
    public void The_first_frame_after_a_load_gets_the_nominal_frame_time_and_long_frames_are_capped()
    {
        var w = new TestWorld(_ => { });
        w.Platform.Frame(5f);
        Assert.Equal(1f / 60f, w.Platform.Clock.DeltaTime, 5);
        // The same 5 s is treated differently now: the frame after a load counts as 1/60 s, a
        // later one is cut to 1/3 s, and a short one of 0.02 s passes unchanged.
        w.Platform.Frame(5f);
        Assert.Equal(1f / 3f, w.Platform.Clock.DeltaTime, 5);
        w.Platform.Frame(0.02f);
        Assert.Equal(0.02f, w.Platform.Clock.DeltaTime, 5);

        w.Platform.Scenes.Add("Other", _ => { });
        // This makes the next frame a first frame again, so its 2.5 s becomes 1/60 s and not the
        // 1/3 s cap.
        w.Platform.LoadSceneNow("Other");
        w.Platform.Frame(2.5f);
        Assert.Equal(1f / 60f, w.Platform.Clock.DeltaTime, 5);
    }

    // An hour in, a float clock is a quarter millisecond coarse: windows that end on a frame came out either way.
    [Theory]
    [InlineData(12, 0.2f)]
    [InlineData(18, 0.3f)]
    [InlineData(30, 0.5f)]
    [InlineData(42, 0.7f)]
    public void Whole_frames_measure_the_same_span_at_any_time_of_the_run(int frames, float seconds)
    {
        var w = new TestWorld(_ => { });
        var spans = new HashSet<float>();
        // The starts lie 997 frames apart over 216,000 frames, an hour at 60 a second. The spans
        // go into a set that must end with one value, so a single start that measures even
        // slightly differently fails the test.
        for (int start = 0; start < 60 * 60 * 60; start += 997)
        {
            while (w.Platform.Clock.FrameCount < start) w.Platform.Frame(Hosting.Clock.NominalFrameTime);
            double stamp = w.Platform.Clock.Now;
            for (int i = 0; i < frames; i++) w.Platform.Frame(Hosting.Clock.NominalFrameTime);
            spans.Add(w.Platform.Clock.Since(stamp));
        }
        Assert.Equal(seconds, Assert.Single(spans));
    }

    /// <summary>
    /// A fixed step is 1/60 s long: a frame of 1/30 s holds two, while 1/120 s is only half of one
    /// and runs none.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1)]
    [InlineData(1f / 30f, 2)]
    [InlineData(1f / 120f, 0)]
    public void Fixed_steps_follow_game_time(float frameTime, int expectedFirstFrameSteps)
    {
        var journal = new List<string>();
        var w = new TestWorld(s => s.CreateObject("P").Add(new OrderProbe(journal)));
        w.Platform.Frame(1f / 60f); // first frame after load is nominal
        journal.Clear();
        w.Platform.Frame(frameTime);
        Assert.Equal(expectedFirstFrameSteps, journal.Count(j => j == "fixed"));
    }

    [Fact]
    public void A_scene_load_happens_at_the_end_of_the_frame_so_a_panel_spawned_with_it_is_drawn_once()
    {
        var drawnScenes = new List<string>();
        var w = new TestWorld(s => s.CreateObject("Loader").Add(new Probe(new List<string>(), "loader")
        {
            OnStep = p => { p.Spawn("UI/PanelLoad"); p.LoadScene("Second"); p.LoadScene("Third"); }
        }), t => t.Add("UI/PanelLoad", _ => { }));
        w.Platform.Scenes.Add("Second", _ => { });
        w.Platform.Scenes.Add("Third", _ => { });
        w.Platform.Draw = s => drawnScenes.Add($"{s.Name}:{s.Find("PanelLoad") is not null}");
        w.Step();
        Assert.Equal(new[] { "Test:True" }, drawnScenes);
        Assert.Equal("Third", w.Scene.Name);
    }

    [Fact]
    public void Loading_drops_the_old_scenes_routines_and_delayed_removals()
    {
        var journal = new List<string>();
        var w = new TestWorld(s => s.CreateObject("P").Add(new OrderProbe(journal)));
        w.Step();
        var old = w.Scene;
        var oldObj = w.Obj("P");
        // Due after about 30 frames, so it would fall within the 60 steps run in the new scene.
        w.Scene.Destroy(oldObj, 0.5f);
        w.Platform.Scenes.Add("Empty", _ => { });
        w.Platform.LoadScene("Empty");
        w.Step();
        // The old scene still ran during the frame that loaded the new one, so its last entries
        // are dropped before the silence is checked.
        journal.Clear();
        w.Step(60);
        Assert.Empty(journal);
        Assert.False(oldObj.Exists);
        Assert.False(old.IsCurrent);
    }
}
