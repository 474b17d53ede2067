using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Input;

/// <summary>
/// Moves a visible focus between the buttons a touch could reach (so none behind a panel's
/// blocker) with the navigation actions, and presses the focused one on <see cref="InputActions.Submit"/>.
/// The first navigation action only shows the focus, on the biggest reachable button (the
/// screen's way on, first in reading order among equals); a touch hides it again.
/// </summary>
internal sealed class FocusNavigator(PointerDispatcher pointers)
{
    private UiButton? focused;

    public UiButton? Focused => focused is { IsLive: true, HasFocus: true } ? focused : null;

    public void Hide()
    {
        if (focused is not null) focused.HasFocus = false;
        focused = null;
    }

    /// <summary>
    /// Keeps the focus on what can be reached: a panel opening over the focused button takes the
    /// focus to its own way on; a focused button that goes (its panel closed) takes the ring with it.
    /// </summary>
    public void Follow(Scene scene, int width, int height)
    {
        if (focused is null) return;
        if (!focused.IsLive || !focused.Interactable) { Hide(); return; }
        var reachable = Reachable(scene, width, height);
        if (reachable.Any(r => r.Button == focused)) return;
        Hide();
        if (reachable.Count > 0) Focus(First(reachable));
    }

    /// <summary>Handles one action; false when it is not a navigation action.</summary>
    public bool Handle(Scene scene, string action, int width, int height)
    {
        Vector2? direction = action switch
        {
            InputActions.NavigateUp => new Vector2(0, -1),
            InputActions.NavigateDown => new Vector2(0, 1),
            InputActions.NavigateLeft => new Vector2(-1, 0),
            InputActions.NavigateRight => new Vector2(1, 0),
            _ => null,
        };
        if (direction is null && action is not (InputActions.NavigateNext or InputActions.NavigatePrevious or InputActions.Submit)) return false;

        var reachable = Reachable(scene, width, height);
        int current = reachable.FindIndex(r => r.Button == focused);
        if (current < 0)
        {
            // Nothing focused yet (or it went away): the first press only shows the focus, on the screen's biggest button (its way on).
            Hide();
            if (reachable.Count > 0) Focus(First(reachable));
            return true;
        }
        if (action == InputActions.Submit)
        {
            focused!.Press();
            return true;
        }
        int next = direction is { } d ? Nearest(reachable, current, d)
            : (current + (action == InputActions.NavigateNext ? 1 : reachable.Count - 1)) % reachable.Count;
        if (next >= 0) Focus(reachable[next].Button);
        return true;
    }

    private static UiButton First(List<(UiButton Button, UiRect Rect)> reachable) =>
        reachable.MaxBy(r => MathF.Round(r.Rect.Size.X * r.Rect.Size.Y)).Button;

    private void Focus(UiButton button)
    {
        Hide();
        focused = button;
        button.HasFocus = true;
    }

    /// <summary>The buttons a tap at their middle would press.</summary>
    private List<(UiButton Button, UiRect Rect)> Reachable(Scene scene, int width, int height)
    {
        var found = new List<(UiButton, UiRect)>();
        var canvases = CanvasLayout.CanvasesFrontToBack(scene);
        for (int i = canvases.Count - 1; i >= 0; i--)
            CanvasLayout.Walk(canvases[i], width, height, (o, r) =>
            {
                if (o.Get<UiButton>() is { Enabled: true, Interactable: true, IsRemoved: false } b
                    && pointers.HitTest(scene, r.Center, out _, out _) == b)
                    found.Add((b, r));
            });
        // Reading order: top to bottom, then left to right (a panel's blocker leaves only its own buttons).
        return found.OrderBy(r => MathF.Round(r.Item2.Center.Y / 24f)).ThenBy(r => r.Item2.Center.X).ToList();
    }

    /// <summary>
    /// The button nearest in the direction: first among those in line with this one (overlapping
    /// it across the direction, so a step right stays on its row), then within 45° of it, then any
    /// that lies that way; −1 when there is none.
    /// </summary>
    private static int Nearest(List<(UiButton Button, UiRect Rect)> reachable, int from, Vector2 direction)
    {
        var here = reachable[from].Rect;
        int best = -1;
        float bestScore = float.MaxValue;
        for (int i = 0; i < reachable.Count; i++)
        {
            if (i == from) continue;
            var there = reachable[i].Rect;
            var offset = there.Center - here.Center;
            float along = Vector2.Dot(offset, direction);
            if (along <= 1f) continue;
            float across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            bool inLine = direction.X != 0
                ? MathF.Min(here.Max.Y, there.Max.Y) > MathF.Max(here.Min.Y, there.Min.Y)
                : MathF.Min(here.Max.X, there.Max.X) > MathF.Max(here.Min.X, there.Min.X);
            float tier = inLine ? 0f : across <= along ? 1f : 2f;
            float score = tier * 1e6f + along + across * 2f;
            if (score < bestScore) { bestScore = score; best = i; }
        }
        return best;
    }
}
