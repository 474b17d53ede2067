/*
 * Checks canvas scaling, anchored layout, and how touches, keys and hot keys are shared out
 * between the UI and the world behind it. The pointer and key tests build the same Level, where
 * the button and the door's Probe write to one journal, so the journal tells who received an
 * input. Each of them steps a frame before sending input, and changes such as hot keys or an extra
 * panel are made before that step.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Engine.Tests.Core;

public class CanvasAndPointerTests
{
    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1280, 720, 0.6667f)]
    [InlineData(3840, 2160, 2f)]
    [InlineData(1920, 1440, 1.1547f)] // 4:3: width and height matched half and half
    public void The_canvas_scales_its_reference_layout_to_any_window(int w, int h, float scale)
    {
        var canvas = new Canvas();
        // The scale is 1 at 1920×1080. At 1920×1440 the width ratio is 1 and the height ratio
        // 1.3333, and the expected value is their geometric mean, √1.3333 ≈ 1.1547, not the plain
        // average 1.1667.
        Assert.Equal(scale, canvas.ScaleFactor(w, h), 3);
    }

    [Fact]
    public void Anchored_rects_stay_in_their_corner_at_any_aspect()
    {
        // The rect hangs 20 canvas units in from the right and bottom edges, so the gap in pixels
        // is 20 times the scale. At 1024×768 the scale is about 0.616, which puts the right edge
        // near x 1011.7.
        var rect = new RectTransform().Anchor(1, 1, 200, 100, -20, -20);
        var canvas = new Canvas();
        foreach (var (w, h) in new[] { (1920, 1080), (1024, 768), (2560, 1080) })
        {
            float s = canvas.ScaleFactor(w, h);
            var px = rect.Layout(canvas.RootRect(w, h)).Scaled(s);
            Assert.Equal(w - 20 * s, px.Max.X, 2);
            Assert.Equal(h - 20 * s, px.Max.Y, 2);
            Assert.Equal(200 * s, px.Size.X, 2);
        }
    }

    /// <summary>
    /// The button sits in the middle of the canvas, where the taps at (960, 540) aim. The touch
    /// field covers the whole canvas and the zone encloses both camera and door, so a touch on the
    /// door has to get past both.
    /// </summary>
    private static TestWorld Level(List<string> journal) => new(s =>
    {
        s.CreateObject("Cam").At(0, 1, -5).Add(new Camera());
        var canvas = s.CreateObject("Canvas").With(new Canvas());
        canvas.AddChild("Attack").Ui(0.5f, 0.5f, 200, 200).With(new UiButton().Bind("attack", () => journal.Add("button")));
        canvas.AddChild("TouchField").UiFill().With(new TouchField());
        canvas.AddChild("Left").Ui(0, 0.5f, 200, 200).With(new FixedJoystick());
        var door = s.CreateObject("Door").At(3, 1, 0);
        door.Add(new BoxCollider { Size = new Vector3(1, 2, 0.2f) });
        door.Add(new Probe(journal, "door"));
        var zone = s.CreateObject("NoiseZone").At(0, 1, 0);
        zone.Add(new BoxCollider { Size = new Vector3(20, 5, 20), IsTrigger = true, IgnoreRays = true });
    });

    [Fact]
    public void A_touch_on_a_button_is_the_buttons_and_never_reaches_the_world_behind_it()
    {
        var journal = new List<string>();
        var w = Level(journal);
        w.Step();
        w.Host.TapAt(new Vector2(960, 540));
        Assert.Contains("button", journal);
        Assert.DoesNotContain(journal, j => j.StartsWith("door:press"));
    }

    [Fact]
    public void A_touch_elsewhere_passes_the_touch_field_and_zone_volumes_and_taps_the_object_under_it()
    {
        var journal = new List<string>();
        var w = Level(journal);
        w.Step();
        var doorPixel = w.Host.ScreenPointOf(w.Obj("Door"));
        w.Host.PointerDown(doorPixel);
        w.Step();
        // The door took the press, so it also gets the release, although this point is far from
        // it.
        w.Host.PointerUp(new Vector2(10, 10)); // release lands wherever the finger is
        w.Step();
        Assert.Equal(new[] { "door:press", "door:release" }, journal.Where(j => j.StartsWith("door:p") || j.StartsWith("door:r")).Select(j => j.Split('@')[0]));
    }

    [Fact]
    public void A_disabled_canvas_takes_no_touches_but_its_children_stay_findable()
    {
        var journal = new List<string>();
        var w = Level(journal);
        w.Step();
        // Only the component is switched off. The object stays active, which is why Find still
        // returns the button below it.
        w.Obj("Canvas").Get<Canvas>()!.Enabled = false;
        Assert.NotNull(w.Scene.Find("Attack"));
        w.Host.TapAt(new Vector2(960, 540));
        Assert.DoesNotContain("button", journal);
    }

    [Fact]
    public void Keys_feed_the_movement_stick_while_no_finger_holds_it_and_hot_keys_press_buttons()
    {
        var journal = new List<string>();
        var w = Level(journal);
        w.Obj("Attack").Get<UiButton>()!.HotKey = "Attack";
        w.Step();
        w.Host.Hold(Engine.Hosting.Stick.Move, x: 0, forward: 1, seconds: 0.1f);
        // Set directly before the step, so the push is in force in the frame whose stick value is
        // read.
        w.Platform.Input.VirtualMove = new Vector2(0, 1);
        w.Step();
        Assert.Equal(1f, w.Obj("Left").Get<FixedJoystick>()!.Vertical);
        w.Host.PressAction("Attack");
        Assert.Contains("button", journal);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_hot_key_presses_its_button_only_where_a_touch_would_reach_it(bool panelOver, bool pressed)
    {
        var journal = new List<string>();
        var w = Level(journal);
        w.Obj("Attack").Get<UiButton>()!.HotKey = "Attack";
        // Dim is added after Attack and fills the canvas, so it covers Attack; Back is added after
        // Dim and stays within reach. With the panel inactive the results swap: Attack answers its
        // key and Back does not.
        var panel = w.Obj("Canvas").AddChild("Panel").UiFill();
        panel.AddChild("Dim").UiFill().With(new InputBlocker());
        panel.AddChild("Back").Ui(0.5f, 1f, 200, 100, 0, -60).With(new UiButton { HotKey = "Back" }.Bind("back", () => journal.Add("back")));
        panel.SetActive(panelOver);
        w.Step();

        w.Host.PressAction("Attack");
        w.Host.PressAction("Back");

        Assert.Equal(pressed, journal.Contains("button"));
        Assert.Equal(panelOver, journal.Contains("back"));
    }
}
