/*
 * Checks how a scene finds objects by name, tag and child name, and what happens to those lookups
 * when objects are renamed, retagged, deactivated or removed. Lookups follow such changes at once,
 * without a step, whereas a removed object leaves the scene's own list only when a frame ends.
 * Tests that depend on this read the results between Destroy and the next Step.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Tests.Core;

public class LookupAndRemovalTests
{
    [Fact]
    public void Find_returns_the_first_active_object_by_creation_order_and_sees_renames_at_once()
    {
        var w = new TestWorld(s =>
        {
            s.CreateObject("infoboxText").Tagged("one");
            s.CreateObject("infoboxText").Tagged("two");
            s.CreateObject("Hidden").Inactive();
        });
        Assert.Equal("one", w.Scene.Find("infoboxText")!.Tag);
        // With the first match renamed, the same search moves on to the second object without a
        // frame in between.
        w.Scene.Find("infoboxText")!.Name = "infoboxTextOLD";
        Assert.Equal("two", w.Scene.Find("infoboxText")!.Tag);
        Assert.Null(w.Scene.Find("Hidden"));
        Assert.Null(w.Scene.Find("nothing"));
    }

    [Fact]
    public void Require_fails_naming_the_scene_or_the_part_that_is_missing()
    {
        var w = new TestWorld(s => s.CreateObject("Rig").AddChild("Eyes"));

        Assert.Same(w.Scene.Find("Rig"), w.Scene.Require("Rig"));
        Assert.Equal("Eyes", w.Scene.Require("Rig").RequireChild("Eyes").Name);
        var scene = Assert.Throws<ContentException>(() => w.Scene.Require("Car"));
        Assert.Contains($"scene \"{w.Scene.Name}\" needs an active object \"Car\"", scene.Message);
        var part = Assert.Throws<ContentException>(() => w.Scene.Require("Rig").RequireChild("Hands"));
        // The message gives the path from the scene down to the object that lacks the part, not
        // just the part's name.
        Assert.Contains($"\"{w.Scene.Name}/Rig\" has no part \"Hands\"", part.Message);
    }

    [Fact]
    public void Tag_queries_keep_creation_order_whatever_the_names_and_see_retags_at_once()
    {
        var w = new TestWorld(s =>
        {
            foreach (var n in new[] { "z", "a", "m" }) s.CreateObject(n).Tagged("HidePoint");
            s.CreateObject("off").Tagged("HidePoint").Inactive();
        });
        var points = w.Scene.FindAllWithTag("HidePoint");
        // The inactive fourth object is left out, so the three results are numbered 0 to 2. The
        // second query must return them in that same order after the renaming.
        for (int i = 0; i < points.Count; i++) points[i].Name = "HidePoint" + i;
        Assert.Equal(new[] { "HidePoint0", "HidePoint1", "HidePoint2" }, w.Scene.FindAllWithTag("HidePoint").Select(o => o.Name));
        points[1].Tag = "Untagged";
        Assert.Equal(2, w.Scene.FindAllWithTag("HidePoint").Count);
        Assert.Contains(points[1], w.Scene.FindAllWithTag(SceneObject.Untagged));
    }

    [Fact]
    public void A_removed_object_is_gone_from_lookups_at_once_but_readable_until_the_end_of_the_frame()
    {
        var w = new TestWorld(s => s.CreateObject("Crate").At(1, 2, 3).Tagged("Bot").AddChild("Lid"));
        w.Step();
        var crate = w.Obj("Crate");
        // No step follows until the end, so the checks below see the state within the frame: Lid
        // is gone from lookups along with its parent, yet the crate's position can still be read.
        w.Scene.Destroy(crate);
        Assert.Null(w.Scene.Find("Crate"));
        Assert.Null(w.Scene.Find("Lid"));
        Assert.Empty(w.Scene.FindAllWithTag("Bot"));
        Assert.False(crate.Exists);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), crate.Position);
        w.Scene.Destroy(crate); // twice is harmless
        w.Step();
        Assert.DoesNotContain(crate, w.Scene.Objects);
    }

    [Fact]
    public void A_delayed_removal_runs_on_game_time_even_if_the_object_was_deactivated()
    {
        var w = new TestWorld(s => s.CreateObject("Footprint"));
        w.Step();
        var fp = w.Obj("Footprint");
        // One second is 60 frames, so the object must survive 59 steps and go on the next.
        // Deactivating it does not stop the countdown.
        w.Scene.Destroy(fp, 1f);
        fp.SetActive(false);
        w.Step(59);
        Assert.False(fp.IsRemoved);
        w.Step(1);
        Assert.True(fp.IsRemoved);
    }

    [Fact]
    public void Parenting_under_a_removed_object_falls_back_to_the_canvas_for_ui_and_the_root_for_3d()
    {
        var w = new TestWorld(s =>
        {
            s.CreateObject("Canvas").Add(new UI.Canvas());
            s.CreateObject("OldCanvas").Add(new UI.Canvas());
        });
        var old = w.Obj("OldCanvas");
        w.Scene.Destroy(old);
        // UiFill makes this a UI object, so it ends up under the remaining canvas. Prop below has
        // no UI layout and therefore becomes a root object.
        var panel = w.Scene.CreateObject("Panel").UiFill();
        panel.SetParent(old);
        Assert.Equal("Canvas", panel.Parent!.Name);
        var prop = w.Scene.CreateObject("Prop");
        prop.SetParent(old);
        Assert.Null(prop.Parent);
        Assert.Contains(w.Log.Lines, l => l.Contains("removed \"OldCanvas\""));
    }
}
