/*
 * Checks how templates are registered and spawned, how objects are cloned, and how rotation angles
 * are read. The template tests start from World(), which registers two templates and builds a
 * canvas and a turned body. A test then either spawns through the scene or works on the platform's
 * Templates directly. Vec3Tolerance, at the end, absorbs the rounding in positions and directions
 * that come out of rotations.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Tests.Core;

public class TemplateTests
{
    /// <summary>
    /// Body's yaw of 90° points its forward, local +Z, along world +X; the test of local offsets
    /// depends on this.
    /// </summary>
    private static TestWorld World() => new(s =>
    {
        s.CreateObject("Canvas").Add(new Canvas());
        s.CreateObject("Body").At(10, 0, 0).Turned(0, 90, 0);
    }, t =>
    {
        t.Add("UI/infobox", root => root.Ui(0.5f, 0.2f, 800, 120, 0, 40).AddChild("infoboxText"));
        t.Add("Objects/BoyCameraR", root => root.At(5, 5, 5).AddChild("Lens"));
    });

    [Fact]
    public void A_spawned_ui_panel_takes_its_layout_relative_to_the_canvas_it_is_parented_under()
    {
        var w = World();
        var box = w.Scene.Spawn("UI/infobox", w.Obj("Canvas"));
        Assert.Equal("infobox", box.Name);
        Assert.Equal(new Vector2(0, 40), box.Rect!.AnchoredPosition);
        Assert.Equal(w.Obj("Canvas"), box.Parent);
        Assert.NotNull(w.Scene.Find("infoboxText"));
    }

    [Fact]
    public void A_3d_child_spawned_at_a_position_keeps_the_world_position_and_a_later_local_offset_follows_the_parent()
    {
        var w = World();
        var body = w.Obj("Body");
        // The position given to Spawn counts in world space and replaces the template's own (5, 5,
        // 5), even though the marker gets a parent.
        var marker = w.Scene.Spawn("Objects/BoyCameraR", new Vector3(10, 2, 0), Quaternion.Identity, body);
        Assert.Equal(new Vector3(10, 2, 0), marker.Position, new Vec3Tolerance());
        marker.LocalPosition = new Vector3(0, 2, 1); // one unit along the body's own forward
        // The body's turn carries the local (0, 2, 1) to (1, 2, 0), and adding its place (10, 0,
        // 0) gives (11, 2, 0).
        Assert.Equal(new Vector3(11, 2, 0), marker.Position, new Vec3Tolerance());
    }

    [Fact]
    public void A_stand_in_serves_only_while_its_path_has_no_builder_and_is_listed_as_a_stand_in()
    {
        var t = World().Platform.Templates;
        t.AddStandIn("GameOver/G1Cop", root => root.Name = "stand-in");
        t.AddStandIn("UI/PanelLoad", root => root.Name = "stand-in");
        t.Add("UI/PanelLoad", root => root.Name = "real");

        Assert.Equal(["GameOver/G1Cop"], t.StandInPaths);
        Assert.True(t.Contains("GameOver/G1Cop"));
    }

    /// <summary>
    /// World() registers nothing under this path, so the builders in a SecondBuilders row are the
    /// only ones competing for it.
    /// </summary>
    private const string Take = "Sound/SoundTake";
    private static TemplateBuilder Named(string name) => root => root.Name = name;

    public static TheoryData<string, Action<Templates>, string, string> SecondBuilders => new()
    {
        { "builder, then stand-in", t => { t.Add(Take, Named("real")); t.AddStandIn(Take, Named("stand-in")); }, "has a stand-in as well as its builder", "real" },
        { "stand-in, then builder", t => { t.AddStandIn(Take, Named("stand-in")); t.Add(Take, Named("real")); }, "has a stand-in as well as its builder", "real" },
        { "two stand-ins", t => { t.AddStandIn(Take, Named("first")); t.AddStandIn(Take, Named("second")); }, "has two stand-ins", "first" },
    };

    [Theory]
    [MemberData(nameof(SecondBuilders))]
    public void A_second_builder_for_a_path_is_listed_whatever_the_order_and_the_real_one_serves(string order, Action<Templates> register, string listed, string serves)
    {
        var w = World();
        register(w.Platform.Templates);

        Assert.Equal([$"\"{Take}\" {listed}"], w.Platform.Templates.Doubled);
        Assert.True(serves == w.Scene.Spawn(Take).Name, order);
    }

    [Fact]
    public void A_second_real_builder_for_a_path_throws_at_registration()
    {
        var t = World().Platform.Templates;
        var e = Assert.Throws<InvalidOperationException>(() => t.Add("UI/infobox", _ => { }));
        Assert.Contains("\"UI/infobox\" is registered twice", e.Message);
    }

    [Fact]
    public void An_unknown_template_names_the_nearest_registered_path()
    {
        var w = World();
        var e = Assert.Throws<ContentException>(() => w.Scene.Spawn("UI/infobx"));
        Assert.Contains("\"UI/infobox\"", e.Message);
    }

    [Fact]
    public void A_clone_is_active_under_the_same_parent_with_copies_of_its_components()
    {
        var w = World();
        // The original is inactive so that the test can tell the clone's active state from a
        // copied one.
        var original = w.Scene.CreateObject("SoundDoor", w.Obj("Body")).At(1, 0, 0).Inactive();
        original.Add(new Audio.AudioSource { Volume = 0.3f });
        var copy = w.Scene.Clone(original);
        Assert.True(copy.ActiveInHierarchy);
        Assert.Equal(original.Parent, copy.Parent);
        Assert.Equal(0.3f, copy.Get<Audio.AudioSource>()!.Volume);
        Assert.NotSame(original.Get<Audio.AudioSource>(), copy.Get<Audio.AudioSource>());
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 0)]
    [InlineData(-30.676f, 3.972f, -35.87f)]
    [InlineData(0, 359, 0)]
    [InlineData(50, 180, 0)]
    public void Euler_angles_round_trip_in_0_to_360(float pitch, float yaw, float roll)
    {
        var e = Rotations.ToEuler(Rotations.Euler(pitch, yaw, roll));
        var q1 = Rotations.Euler(pitch, yaw, roll);
        var q2 = Rotations.Euler(e);
        // The rotations are compared, not the angles, since one rotation has several angle
        // triples: a pitch of -30° is also 330°. The absolute value is needed because q and -q are
        // the same rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(q1, q2)) > 0.9999f, $"{e}");
        Assert.InRange(e.Y, 0f, 360f);
    }

    [Fact]
    public void Positive_yaw_turns_forward_to_the_right_and_positive_pitch_tilts_it_down()
    {
        var right = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, 90, 0));
        var down = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(90, 0, 0));
        Assert.Equal(Vector3.UnitX, right, new Vec3Tolerance());
        Assert.Equal(-Vector3.UnitY, down, new Vec3Tolerance());
    }
}

internal sealed class Vec3Tolerance : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;
    /// <summary>
    /// Vectors within the tolerance count as equal and so must share a hash code; a constant is the
    /// simple way to guarantee that.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
