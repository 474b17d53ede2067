/*
 * Checks how routines started by a behaviour run, wait and stop. The tests step a TestWorld by
 * whole frames and then read the entries that the routine bodies left in a shared list. That list
 * is made before the world, because the scene is built inside the TestWorld constructor, when the
 * variable for the world is not yet assigned.
 */
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Timer(List<string> journal) : Behaviour
    {
        public Routine? Running;
        protected internal override void Create() => Running = StartRoutine(Body());
        private IEnumerator<Wait> Body()
        {
            journal.Add($"start@{Time.Now:0.000}");
            yield return Wait.Seconds(0.1f);
            journal.Add($"after 0.1@{Time.FrameCount}");
            yield return Wait.Seconds(2f);
            journal.Add("after 2");
        }
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_and_resumes_on_game_time()
    {
        var journal = new List<string>();
        var w = new TestWorld(s => s.CreateObject("T").Add(new Timer(journal)));
        w.Step();
        Assert.Equal(new[] { "start@0.017" }, journal);
        // The wait begins at 1/60 s. At frame 6 only 5/60 s = 0.083 s of it has passed; at frame 7
        // the full 0.1 s has.
        w.Step(5);
        Assert.Single(journal);
        w.Step();
        Assert.Equal("after 0.1@7", journal[1]);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("remove")]
    public void A_routine_stops_for_good_when_its_object_is_deactivated_or_removed(string how)
    {
        var journal = new List<string>();
        var w = new TestWorld(s => s.CreateObject("T").Add(new Timer(journal)));
        w.Step();
        var obj = w.Obj("T");
        if (how == "deactivate") obj.SetActive(false); else w.Scene.Destroy(obj);
        w.Step(30);
        if (how == "deactivate") obj.SetActive(true);
        // 200 frames are about 3.3 s, longer than both waits together, so a routine that was only
        // suspended would add an entry here.
        w.Step(200);
        Assert.Single(journal);
        Assert.True(obj.Get<Timer>() is null || obj.Get<Timer>()!.Running!.IsDone);
    }

    private sealed class Several(List<string> journal) : Behaviour, IFrameStep
    {
        public void Step()
        {
            if (Time.FrameCount <= 3) StartRoutine(Countdown((int)Time.FrameCount));
        }
        private IEnumerator<Wait> Countdown(int id)
        {
            // The three routines start on frames 1 to 3 but become ready together at frame 10, so
            // the journal shows their start order.
            yield return Wait.Until(() => Time.FrameCount >= 10);
            journal.Add($"r{id}");
        }
    }

    [Fact]
    public void Several_routines_of_one_behaviour_run_side_by_side()
    {
        var journal = new List<string>();
        var w = new TestWorld(s => s.CreateObject("S").Add(new Several(journal)));
        w.Step(12);
        Assert.Equal(new[] { "r1", "r2", "r3" }, journal);
    }
}
