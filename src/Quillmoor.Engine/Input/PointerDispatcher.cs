/*
 * Turns the frame's queued pointer events and named actions into presses, drags and releases on
 * widgets and world objects. Dispatch plays the events in order through Down, Move and Up, which
 * share a table of what each pointer id has taken hold of. The focus and the hot keys then handle
 * the actions, and last the sticks no finger holds are fed from keys, mouse or gamepad. Down, the
 * hot keys and the focus navigator all ask HitTest what a touch would reach, so they agree on what
 * a panel covers.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Engine.Input;

/// <summary>
/// The input slot of the frame. Each pointer-down goes to the canvases first, front-most first:
/// a button, a stick or a blocker under it takes the touch; a touch field watches it but lets it
/// through. A touch no widget took is a tap on the world: the ray from the drawing camera
/// through the touch point picks the object owning the first collider hit, and that object gets
/// the press now and the release when this touch ends, wherever the finger is then.
/// </summary>
internal sealed partial class PointerDispatcher(Platform platform)
{
    /// <summary>
    /// Keyed by pointer id. The value's type tells Move and Up what to do: one of the capture
    /// records below, or the FloatingJoystick itself. Events for an id with no entry are ignored.
    /// </summary>
    private readonly Dictionary<int, object> captures = new();
    private FocusNavigator? focus;

    /// <summary>
    /// Made on first use because a field initializer cannot pass this.
    /// </summary>
    private FocusNavigator Focus => focus ??= new FocusNavigator(this);

    /// <summary>
    /// Called during a scene load, before the new scene is built. Captures are dropped without
    /// raising releases, so a finger still down does nothing more until it presses again.
    /// </summary>
    public void Reset()
    {
        captures.Clear();
        Focus.Hide();
    }

    /// <summary>The input slot. With <paramref name="worldToo"/> off (a paused world) only the canvas takes input: no world taps, no stick feeding.</summary>
    public void Dispatch(Scene scene, bool worldToo = true)
    {
        var input = platform.Input;
        foreach (var e in input.PointerEvents)
        {
            switch (e.Phase)
            {
                case PointerPhase.Down: Down(scene, e, worldToo); break;
                case PointerPhase.Move: Move(e); break;
                case PointerPhase.Up: Up(e); break;
            }
        }
        // Comes after the pointer events and before the actions, so a button the touches just made
        // unreachable has lost the focus before Submit is handled.
        Focus.Follow(scene, platform.Screen.Width, platform.Screen.Height);
        foreach (var action in input.Actions)
            if (!Focus.Handle(scene, action, platform.Screen.Width, platform.Screen.Height)) PressHotKey(scene, action);
        // Letting go must be skipped together with feeding: the feeding pass fills sticksShown,
        // and without it every stick shown last time would look hidden and be released.
        if (!worldToo) return;
        FeedVirtualSticks(scene, input);
        LetGoOfHiddenSticks();
    }

    private void Down(Scene scene, PointerEvent e, bool worldToo)
    {
        Focus.Hide();
        // A second down for an id that is still captured first ends the old touch at the new
        // position. Overwriting the entry would leave the old button or stick marked as held.
        if (captures.ContainsKey(e.Id)) Up(e with { Phase = PointerPhase.Up });
        var widget = HitTest(scene, e.Position, out var fieldUnder, out var widgetRect);
        if (fieldUnder is not null)
        {
            fieldUnder.HeldBy = e.Id;
            fieldUnder.PointerPosition = e.Position;
        }
        switch (widget)
        {
            case UiButton button:
                button.IsHeld = true;
                // The rect is kept as it was at the press, so the release is judged against that
                // place even if the button has moved since.
                captures[e.Id] = new ButtonCapture(button, widgetRect);
                return;
            case FixedJoystick stick:
                stick.HeldBy = e.Id;
                captures[e.Id] = new StickCapture(stick, widgetRect);
                stick.Value = StickValue(widgetRect, e.Position);
                return;
            case FloatingJoystick look:
                look.HeldBy = e.Id;
                look.Origin = e.Position;
                look.Direction = Vector2.Zero;
                captures[e.Id] = look;
                Guarded(look, "stick press", look.RaisePressed);
                return;
            // Returning here keeps the touch from the world. The stored marker matches no case in
            // Move or Up, so the rest of the touch has no effect.
            case InputBlocker:
                captures[e.Id] = BlockedCapture.Instance;
                return;
        }
        // Stored before the world pick so that the field follows the finger even when no object is
        // hit. A hit replaces the entry with one holding both.
        if (fieldUnder is not null) captures[e.Id] = new FieldCapture(fieldUnder, null);
        var target = worldToo ? PickWorld(scene, e.Position) : null;
        if (target is null) return;
        captures[e.Id] = new FieldCapture(fieldUnder, target);
        // Works on a copy, because a handler may add or remove components on the object.
        foreach (var handler in target.GetAll<ITapHandler>().ToArray())
            Guarded((Component)handler, "tap press", handler.OnTapPress);
    }

    private void Move(PointerEvent e)
    {
        if (!captures.TryGetValue(e.Id, out var cap)) return;
        switch (cap)
        {
            case StickCapture s: s.Stick.Value = StickValue(s.Rect, e.Position); break;
            case FloatingJoystick look:
                // Offset from the press point as a share of the radius in pixels, at least 1 to
                // avoid dividing by zero. With radius 100 and scale 1.5, a finger 75 px right and
                // 300 px up gives (0.5, -2), which is flipped and clamped to (0.5, 1).
                var d = (e.Position - look.Origin) / MathF.Max(1f, look.Radius * PixelScale(look));
                look.Direction = Numbers2.ClampAxes(new Vector2(d.X, -d.Y));
                Guarded(look, "stick drag", look.RaiseDragged);
                break;
            case FieldCapture f when f.Field is not null: f.Field.PointerPosition = e.Position; break;
        }
    }

    private void Up(PointerEvent e)
    {
        // Removed before any callback runs, so a handler that throws leaves no stale entry behind.
        if (!captures.Remove(e.Id, out var cap)) return;
        switch (cap)
        {
            case ButtonCapture b:
                b.Button.IsHeld = false;
                if (b.Button.IsLive && b.Rect.Contains(e.Position)) Guarded(b.Button, "button", b.Button.Press);
                break;
            case StickCapture s:
                s.Stick.HeldBy = null;
                s.Stick.Value = Vector2.Zero;
                break;
            case FloatingJoystick look:
                look.HeldBy = null;
                look.Direction = Vector2.Zero;
                Guarded(look, "stick release", look.RaiseReleased);
                break;
            case FieldCapture f:
                if (f.Field is not null) { f.Field.HeldBy = null; f.Field.PointerPosition = null; }
                if (f.World is not null) platform.WorldTaps++;
                // The tap was counted above even if the object has gone since the press; only its
                // handlers are skipped. IsLive is checked per handler because an earlier one may
                // have switched off or removed a later one.
                if (f.World is { IsRemoved: false } target)
                    foreach (var handler in target.GetAll<ITapHandler>().ToArray())
                        if (((Component)handler).IsLive) Guarded((Component)handler, "tap release", handler.OnTapRelease);
                break;
        }
    }

    // A hot key is a tap on its button: the front-most button carrying it that a touch at its
    // middle would reach. One behind a blocker (a panel over the screen) is not pressed.
    private void PressHotKey(Scene scene, string action)
    {
        int w = platform.Screen.Width, h = platform.Screen.Height;
        foreach (var canvasObj in CanvasLayout.CanvasesFrontToBack(scene))
        {
            var carrying = new List<(UiButton Button, UiRect Rect)>();
            CanvasLayout.Walk(canvasObj, w, h, (o, r) =>
            {
                var b = o.Get<UiButton>();
                if (b is { Enabled: true } && b.HotKey == action) carrying.Add((b, r));
            });
            // Draw order is back to front; the last one is on top.
            for (int i = carrying.Count - 1; i >= 0; i--)
            {
                var (button, rect) = carrying[i];
                // HitTest looks through all canvases, so a button covered by another canvas is
                // passed over and the search goes on to the next one carrying the key. At most one
                // button is pressed per action.
                if (HitTest(scene, rect.Center, out _, out _) != button) continue;
                Guarded(button, "button", button.Press);
                return;
            }
        }
    }

    /// <summary>
    /// Runs after the pointer events, so a finger that took a stick this frame wins over the
    /// virtual input.
    /// </summary>
    private void FeedVirtualSticks(Scene scene, InputState input)
    {
        foreach (var canvasObj in CanvasLayout.CanvasesFrontToBack(scene))
        {
            CanvasLayout.Walk(canvasObj, platform.Screen.Width, platform.Screen.Height, (o, _) =>
            {
                foreach (var c in o.Components)
                {
                    if (!c.Enabled || c.IsRemoved) continue;
                    // Sticks held by a finger are noted too, since LetGoOfHiddenSticks compares
                    // this set with the previous one.
                    if (c is FixedJoystick or FloatingJoystick) sticksShown.Add((UiGraphic)c);
                    // Written even when the input is zero, which brings the stick back to its
                    // centre once the keys are let go.
                    if (c is FixedJoystick { IsHeld: false } stick) stick.Value = Numbers2.ClampLength(input.VirtualMove);
                    else if (c is FloatingJoystick { HeldBy: null } look)
                    {
                        // VirtualActive remembers that a virtual drag is under way, so its end
                        // raises one release: looks of 0.4, 0.4, 0, 0 give drag, drag, release,
                        // nothing.
                        if (input.VirtualLook != Vector2.Zero)
                        {
                            look.VirtualActive = true;
                            look.Direction = Numbers2.ClampAxes(input.VirtualLook);
                            Guarded(look, "stick drag", look.RaiseDragged);
                        }
                        else if (look.VirtualActive)
                        {
                            look.VirtualActive = false;
                            look.Direction = Vector2.Zero;
                            Guarded(look, "stick release", look.RaiseReleased);
                        }
                    }
                }
            });
        }
    }

    /// <summary>The front-most widget that takes the touch at this pixel, and the touch field under it, if any.</summary>
    internal UiGraphic? HitTest(Scene scene, Vector2 pixel, out TouchField? field, out UiRect rect)
    {
        field = null;
        rect = default;
        foreach (var canvasObj in CanvasLayout.CanvasesFrontToBack(scene))
        {
            var hits = new List<(UiGraphic G, UiRect R)>();
            CanvasLayout.Walk(canvasObj, platform.Screen.Width, platform.Screen.Height, (o, r) =>
            {
                if (!r.Contains(pixel)) return;
                foreach (var c in o.Components)
                    if (c is UiGraphic g && g.Enabled && !g.IsRemoved && (g.RaycastTarget || g is TouchField)) hits.Add((g, r));
            });
            // Draw order is back to front; the last hit is on top.
            for (int i = hits.Count - 1; i >= 0; i--)
            {
                var (g, r) = hits[i];
                // A field never stops the search, which goes on to the graphics and canvases
                // behind it. The front-most field is reported, and only if it lies in front of the
                // widget returned.
                if (g is TouchField tf) { field ??= tf; continue; }
                // A button that cannot be used still takes the touch, so nothing behind it is
                // pressed through it.
                if (g is UiButton { Interactable: false }) { rect = r; return g; }
                rect = r;
                return g;
            }
        }
        return null;
    }

    /// <summary>
    /// Gives null when no camera draws or the ray hits nothing. The object need not have tap
    /// handlers to be picked.
    /// </summary>
    private SceneObject? PickWorld(Scene scene, Vector2 pixel)
    {
        var cam = Camera.Active(scene);
        if (cam is null) return null;
        var (origin, dir) = cam.ScreenPointToRay(pixel, platform.Screen.Width, platform.Screen.Height);
        return scene.Physics.Raycast(origin, dir, float.PositiveInfinity, out var hit) ? hit.Object : null;
    }

    /// <summary>
    /// Pixels per canvas unit, from the nearest ancestor that has a Canvas, or 1 when there is
    /// none.
    /// </summary>
    private float PixelScale(FloatingJoystick look)
    {
        var canvasObj = look.Owner.Parent;
        while (canvasObj is not null && !canvasObj.Has<Canvas>()) canvasObj = canvasObj.Parent;
        return canvasObj?.Get<Canvas>()?.ScaleFactor(platform.Screen.Width, platform.Screen.Height) ?? 1f;
    }

    /// <summary>
    /// Offset from the rect's centre in half-sizes, with y turned to point up and the length
    /// limited to 1. In a 200 by 200 rect, 50 px right and 40 px up gives (0.5, 0.4); the top right
    /// corner gives (1, 1), cut to about (0.71, 0.71).
    /// </summary>
    private static Vector2 StickValue(UiRect rect, Vector2 pixel)
    {
        var half = rect.Size * 0.5f;
        var d = (pixel - rect.Center) / new Vector2(MathF.Max(1f, half.X), MathF.Max(1f, half.Y));
        return Numbers2.ClampLength(new Vector2(d.X, -d.Y));
    }

    /// <summary>
    /// Reports a callback's exception against its component under the name in call. Unless the
    /// report itself throws, the remaining input of the frame still runs.
    /// </summary>
    private void Guarded(Component c, string call, Action action)
    {
        try { action(); }
        catch (Exception ex) { Faults.Report(platform, c, call, ex); }
    }

    private sealed record ButtonCapture(UiButton Button, UiRect Rect);
    private sealed record StickCapture(FixedJoystick Stick, UiRect Rect);
    /// <summary>
    /// Either part may be null, but Down never stores one with both null.
    /// </summary>
    private sealed record FieldCapture(TouchField? Field, SceneObject? World);
    private sealed class BlockedCapture { public static readonly BlockedCapture Instance = new(); }
}

internal static class Numbers2
{
    public static Vector2 ClampLength(Vector2 v) => Maths.Numbers.ClampLength(v, 1f);
    /// <summary>
    /// Limits each axis by itself, so a full diagonal stays (1, 1), where ClampLength would shorten
    /// it.
    /// </summary>
    public static Vector2 ClampAxes(Vector2 v) => new(Math.Clamp(v.X, -1f, 1f), Math.Clamp(v.Y, -1f, 1f));
}
