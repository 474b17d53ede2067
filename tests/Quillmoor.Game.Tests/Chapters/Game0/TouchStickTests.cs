/*
 * Checks the on-screen stick through its colour alpha, its held state, its value and the position
 * of its knob. The first test switches the input scheme and expects the stick to vanish and return
 * without affecting walking by keys. The second holds the move input through a police loss and a
 * restart, then checks that neither the stick nor the static game state carries anything over.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>The on-screen movement stick: shown to whoever plays by touch or gamepad, and never left pushed when the level ends.</summary>
public sealed class TouchStickTests
{
    private static FixedJoystick Stick(HeadlessHost host) => host.Scene.Find("Fixed Joystick")!.Get<FixedJoystick>()!;

    private static Vector2 Knob(HeadlessHost host) => host.Scene.Find("Handle")!.Rect!.AnchoredPosition;

    private static (byte Ring, byte Knob) Alphas(HeadlessHost host) =>
        (host.Scene.Find("Fixed Joystick")!.Get<UiImage>()!.Color.A, host.Scene.Find("Handle")!.Get<UiImage>()!.Color.A);

    [Fact]
    public void The_stick_hides_from_mouse_and_keys_players_who_still_walk_with_the_keys_and_shows_for_touch_and_gamepad()
    {
        var play = Chapter0Script.Playing();
        var host = play.Host;
        var shown = Alphas(host);
        // Without this check the later comparisons with the shown values could pass on a stick
        // that was never visible.
        Assert.True(shown.Ring > 0 && shown.Knob > 0);

        host.Platform.Input.Scheme = InputScheme.MouseAndKeys;
        host.Step();
        Assert.Equal(((byte)0, (byte)0), Alphas(host));
        // A click where the stick was is no grab of a stick nobody sees.
        var centre = host.ScreenPointOf(host.Scene.Find("Fixed Joystick")!);
        host.PointerDown(centre);
        host.Step();
        Assert.False(Stick(host).IsHeld);
        host.PointerUp(centre);
        var from = play.Pilot.Rig.Position;
        // The full name is needed because this class has its own method called Stick, which would
        // hide the enum.
        host.Hold(Engine.Hosting.Stick.Move, forward: 1f, seconds: 0.5f);
        Assert.True(Vector3.Distance(from, play.Pilot.Rig.Position) > 0.5f, "the keys walk with the stick hidden");

        foreach (var scheme in new[] { InputScheme.Gamepad, InputScheme.Touch })
        {
            host.Platform.Input.Scheme = scheme;
            host.Step();
            Assert.Equal(shown, Alphas(host));
        }
        // The same press at the same point that was ignored while hidden must now grab the stick,
        // so the earlier refusal was not caused by a wrong position.
        host.PointerDown(centre);
        host.Step();
        Assert.True(Stick(host).IsHeld);
    }

    [Fact]
    public void Walking_into_the_police_the_stick_lets_go_and_the_restart_starts_a_fresh_display()
    {
        var play = Chapter0Script.Playing();
        var host = play.Host;
        play.Pilot.WalkTo(new Vector3(16f, 0f, 3f), 0.6f);
        // The player crouches before nearing the windows, as standing up there is what brings the
        // police; crouching later could end the game too soon.
        play.Pilot.Crouch();
        play.Pilot.WalkTo(new Vector3(20.5f, 0f, 5f), 0.6f);

        // Standing up under Zoe's windows with the move key held: the police come, and the key is still down.
        host.Platform.Input.VirtualMove = new Vector2(0f, 1f);
        host.Step();
        // The virtual move shows up as the stick's own value, so the test starts from a stick that
        // is really pushed.
        Assert.True(Stick(host).Vertical > 0.9f);
        host.PressAction("Crouch", framesAfter: 3);
        Assert.Equal(1, VariblesGlobal.GameOver);
        var caught = play.Pilot.Rig.Position;
        // The input is set again before each of the 180 frames, so the stick must stay at zero
        // against a key that is still down.
        for (int i = 0; i < 180; i++)
        {
            host.Platform.Input.VirtualMove = new Vector2(0f, 1f);
            host.Step();
        }
        Assert.Equal(Vector2.Zero, Stick(host).Value);
        Assert.True(Vector3.Distance(caught, play.Pilot.Rig.Position) < 0.2f, "the player stands where the police caught him");
        // The key is released before the restart; otherwise the new chapter would begin with the
        // player being pushed forward.
        host.Platform.Input.VirtualMove = Vector2.Zero;

        host.RunUntil(() => host.Scene.Find("bbbRestart") is not null, 10f, "the game-over panel");
        Assert.Equal(Vector2.Zero, Knob(host));
        host.Click("bbbRestart");
        host.RunUntil(() => host.Scene.Find("BtnPropusk") is not null, 5f, "the chapter again");
        play.SkipOpening();

        // From here on the counters, loss cause, stance and icon must be back at their starting
        // values, since VariblesGlobal is static and outlives the scene.
        Assert.Equal(0, VariblesGlobal.GameOver);
        Assert.Equal(LossCause.None, VariblesGlobal.GameOverCause);
        Assert.Equal("0/3", host.Scene.Find("ColsBoysText")!.Get<UiText>()!.Text);
        Assert.Equal("0/15", host.Scene.Find("ColsMushroomsText")!.Get<UiText>()!.Text);
        Assert.Equal(Vector2.Zero, Knob(host));
        Assert.True(VariblesGlobal.MeRun);
        Assert.True(play.Pilot.Shows("IcoDown"));
        Assert.Equal(0, VariblesGlobal.BlockScreebObjM);
    }
}
