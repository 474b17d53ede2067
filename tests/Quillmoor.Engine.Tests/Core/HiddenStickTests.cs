/*
 * Checks that on-screen sticks return to rest when their canvas is disabled, even while the input
 * that pushed them goes on. World builds one canvas with a fixed and a floating stick; each test
 * pushes a stick, steps, disables the canvas and steps again, since the sticks are read only after
 * a frame has run.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Tests.Core;

public sealed class HiddenStickTests
{
    private static TestWorld World() => new(s =>
    {
        var canvas = s.CreateObject("Canvas").With(new Canvas());
        canvas.AddChild("Move").Ui(0f, 1f, 300, 300, 200, -200).With(new FixedJoystick());
        var look = new FloatingJoystick();
        canvas.AddChild("Look").Ui(1f, 0.5f, 400, 400, -300, 0).With(look);
    });

    private static FixedJoystick Move(TestWorld w) => w.Obj("Move").Get<FixedJoystick>()!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stick_lets_go_when_its_canvas_is_hidden_whether_a_finger_or_the_keys_pushed_it(bool finger)
    {
        var w = World();
        w.Step();
        var centre = w.Host.ScreenPointOf(w.Obj("Move"));
        if (finger)
        {
            w.Host.PointerDown(centre);
            // Screen y grows downwards, so -140 is a push up, which the stick reports as a
            // positive Vertical.
            w.Host.PointerMove(centre + new Vector2(0, -140));
        }
        else w.Platform.Input.VirtualMove = new Vector2(0, 1);
        w.Step();
        Assert.True(Move(w).Vertical > 0.5f);

        w.Obj("Canvas").Get<Canvas>()!.Enabled = false;
        w.Step();
        // The finger is still down, or VirtualMove still set, at this point: hiding the canvas
        // alone must bring the stick to zero.
        Assert.Equal(Vector2.Zero, Move(w).Value);
        Assert.False(Move(w).IsHeld);

        // The finger lifted during the ending, the canvas back: nothing left over.
        w.Host.PointerUp(centre);
        w.Platform.Input.VirtualMove = Vector2.Zero;
        w.Obj("Canvas").Get<Canvas>()!.Enabled = true;
        w.Step();
        Assert.Equal(Vector2.Zero, Move(w).Value);
    }

    [Fact]
    public void A_look_stick_dragged_by_the_mouse_is_released_when_its_canvas_is_hidden()
    {
        var w = World();
        var look = w.Obj("Look").Get<FloatingJoystick>()!;
        int released = 0;
        look.Released += () => released++;
        w.Step();
        w.Platform.Input.VirtualLook = new Vector2(0.5f, 0);
        w.Step();
        Assert.True(look.IsHeld);

        w.Obj("Canvas").Get<Canvas>()!.Enabled = false;
        w.Step();

        Assert.False(look.IsHeld);
        Assert.Equal(Vector2.Zero, look.Direction);
        // VirtualLook is still (0.5, 0), so the release comes from hiding the canvas, and
        // listeners hear of it once.
        Assert.Equal(1, released);
    }
}
