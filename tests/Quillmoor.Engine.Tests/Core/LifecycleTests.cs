/*
 * Checks when components are created, activated, stepped and removed as a TestWorld runs. Create
 * is held back until a frame reaches it, which leaves time to set fields or deactivate the object
 * first, while activation hooks on created components run inside SetActive itself. Most evidence
 * is in journals written by Probe, whose entries have the form name:event@frame, so the number
 * after @ tells in which frame something happened.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Creation_waits_until_the_spawner_has_set_its_fields_and_runs_before_the_first_step()
    {
        string? seenAtCreation = null;
        TestWorld w = null!;
        w = new TestWorld(s => s.CreateObject("Spawner").Add(new Probe(new List<string>(), "spawner")
        {
            OnStep = p =>
            {
                // Steps is already 1 during the first call, so the object is spawned once, in the
                // first frame.
                if (p.Steps != 1) return;
                var spawned = p.Spawn("Objects/Label");
                var label = spawned.Get<LabelProbe>()!;
                // Spawn has built the component but not yet called its Create, so this text
                // replaces "default" before it is read.
                label.Text = "set after spawn";
            }
        }), t => t.Add("Objects/Label", root => root.Add(new LabelProbe(v => seenAtCreation = v))));
        w.Step(2);
        Assert.Equal("set after spawn", seenAtCreation);
    }

    private sealed class LabelProbe(Action<string> seen) : Behaviour
    {
        public string Text = "default";
        protected internal override void Create() => seen(Text);
    }

    [Fact]
    public void Creation_runs_by_priority_then_scene_order_and_skips_objects_deactivated_before_their_turn()
    {
        var journal = new List<string>();
        var w = new TestWorld(s =>
        {
            s.CreateObject("A").Add(new Probe(journal, "a"));
            // Lower creation orders go first, so text (-100) and boot (-50) precede a and b, which
            // follow in scene order. B switches D off before D's turn comes, so d is missing from
            // the list.
            s.CreateObject("B").Add(new Probe(journal, "b") { OnCreate = p => p.Find("D")!.SetActive(false) });
            s.CreateObject("Text").Add(new Probe(journal, "text", creationOrder: -100));
            s.CreateObject("Boot").Add(new Probe(journal, "boot", creationOrder: -50));
            s.CreateObject("D").Add(new Probe(journal, "d"));
        });
        w.Step();
        var creates = journal.Where(j => j.Contains(":create")).Select(j => j.Split(':')[0]).ToList();
        Assert.Equal(new[] { "text", "boot", "a", "b" }, creates);

        w.Obj("A"); // still there
        // D's creation was put off, not cancelled. The ordinary lookup skips inactive objects, so
        // D is fetched through this one.
        w.Scene.FindIncludingInactive("D")[0].SetActive(true);
        w.Step();
        Assert.Contains(journal, j => j.StartsWith("d:create"));
    }

    [Fact]
    public void Activation_hook_runs_after_creation_and_at_every_later_activation_but_not_at_creation_of_inactive_objects()
    {
        var journal = new List<string>();
        var w = new TestWorld(s => s.CreateObject("Bucket").Inactive().Add(new Probe(journal, "bucket")));
        // These three frames pass without creation or activation, which is why the entries below
        // carry frame number 4.
        w.Step(3);
        Assert.Empty(journal);

        var bucket = w.Scene.FindIncludingInactive("Bucket")[0];
        bucket.SetActive(true);
        w.Step();
        Assert.Equal(new[] { "bucket:create@4", "bucket:activated@4" }, journal.Take(2));

        bucket.SetActive(false);
        // The hook runs within this call: no step follows, and its entry still has frame number 4.
        // Creation is not repeated.
        bucket.SetActive(true);
        Assert.Equal("bucket:activated@4", journal.Last());
        Assert.Single(journal, j => j.Contains("create"));
    }

    [Fact]
    public void A_child_activates_with_its_parent_and_its_hook_sees_the_whole_subtree_active()
    {
        var journal = new List<string>();
        bool childFoundSibling = false;
        var w = new TestWorld(s =>
        {
            var root = s.CreateObject("Root");
            // Sibling is added after Kid, so a hook called while the subtree was only partly
            // active could miss it. The flag is assigned on each call, so the reactivation below
            // overwrites the first frame's result.
            root.AddChild("Kid").Add(new HookProbe(() => childFoundSibling = s.Find("Sibling") is not null));
            root.AddChild("Sibling");
        });
        w.Step();
        var root = w.Obj("Root");
        root.SetActive(false);
        Assert.Null(w.Scene.Find("Kid"));
        root.SetActive(true);
        Assert.True(childFoundSibling);
    }

    private sealed class HookProbe(Action hook) : Behaviour
    {
        protected internal override void OnActivated() => hook();
    }

    [Fact]
    public void An_object_spawned_during_a_frame_is_created_before_drawing_and_steps_from_the_next_frame()
    {
        var journal = new List<string>();
        bool createdAtDraw = false;
        Probe? spawnedProbe = null;
        var w = new TestWorld(s => s.CreateObject("Spawner").Add(new Probe(journal, "spawner")
        {
            OnStep = p => { if (p.Steps == 1) p.Spawn("Thing"); }
        }), t => t.Add("Thing", root => root.Add(spawnedProbe = new Probe(journal, "thing"))));
        // The |= keeps a true from any draw, and the null check covers a draw before the probe
        // exists.
        w.Platform.Draw = _ => createdAtDraw |= spawnedProbe?.IsCreated == true;
        w.Step();
        Assert.True(createdAtDraw);
        Assert.DoesNotContain(journal, j => j.StartsWith("thing:step"));
        w.Step();
        // Spawned and created in frame 1, the object takes its first step in frame 2.
        Assert.Contains("thing:step@2", journal);
    }

    [Fact]
    public void A_failing_step_is_logged_with_the_object_path_and_the_others_go_on()
    {
        var journal = new List<string>();
        var w = new TestWorld(s =>
        {
            s.CreateObject("Broken").Add(new Probe(journal, "broken") { OnStep = _ => throw new InvalidOperationException("boom") });
            s.CreateObject("Fine").Add(new Probe(journal, "fine"));
        });
        w.Step(2);
        Assert.Equal(2, journal.Count(j => j.StartsWith("fine:step")));
        Assert.Contains(w.Log.Lines, l => l.Contains("\"Test/Broken\"") && l.Contains("boom"));
        // Broken throws once in each of the two frames; the first failure does not stop it from
        // being stepped again.
        Assert.Equal(2, w.Platform.FaultCount);
    }

    [Fact]
    public void Components_added_at_run_time_are_created_later_and_removed_ones_stop_at_once()
    {
        var journal = new List<string>();
        var w = new TestWorld(s => s.CreateObject("Host"));
        w.Step();
        var host = w.Obj("Host");
        var added = host.Add(new Probe(journal, "added"));
        Assert.False(added.IsCreated);
        w.Step();
        Assert.True(added.IsCreated);
        host.Remove(added);
        Assert.Null(host.Get<Probe>());
        w.Step();
        // Frame 1 ran before the probe was added and frame 2 created it, so frame 3 is the first
        // one after its removal.
        Assert.DoesNotContain(journal, j => j == "added:step@3");
    }
}
