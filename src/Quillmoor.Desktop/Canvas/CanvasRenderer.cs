using System.Numerics;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Desktop.Text;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Raylib_cs;

namespace Quillmoor.Desktop.Canvas;

/// <summary>
/// Draws the scene's canvases back to front, each laid out from its reference resolution to the
/// window: pictures and vector icons, texts, buttons that sink and darken while held, and the two
/// sticks as a phone shows them. The interface is drawn into a picture of its own and laid over
/// the world by its finishing pass; while nothing on it changes, the same picture serves again.
/// </summary>
internal sealed class CanvasRenderer(TextRenderer text, ILog log) : IDisposable
{
    private readonly IconPainter icons = new(log);
    private float scale;
    private RenderTexture2D target;
    private bool hasTarget;
    private int lastSignature;
    private bool valid;

    /// <summary>True while the mouse drives the look: the floating stick is then not drawn.</summary>
    public bool MouseLook { get; set; }

    /// <summary>How many frames redrew the interface (the rest reused it).</summary>
    public int Redraws { get; private set; }

    /// <summary>
    /// The interface as a picture of the window's size, colours multiplied by their opacity and
    /// stored bottom-up, redrawn only when something on it changed; null when the scene has no
    /// canvas. Call outside any other off-screen pass.
    /// </summary>
    public Texture2D? Picture(Scene scene, int width, int height)
    {
        var canvases = CanvasLayout.CanvasesFrontToBack(scene);
        if (canvases.Count == 0) return null;
        int signature = CanvasSignature.Of(canvases, width, height, MouseLook);
        if (!valid || signature != lastSignature || target.Texture.Width != width || target.Texture.Height != height)
        {
            Redraw(canvases, width, height);
            lastSignature = signature;
            valid = true;
        }
        return target.Texture;
    }

    /// <summary>Forces the next frame to draw the interface afresh (fonts rebuilt, window restored).</summary>
    public void Invalidate() => valid = false;

    private void Redraw(List<SceneObject> canvases, int width, int height)
    {
        if (!hasTarget || target.Texture.Width != width || target.Texture.Height != height)
        {
            if (hasTarget) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(width, height);
            hasTarget = true;
        }
        Redraws++;
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // Colour blends as usual; opacity accumulates so that the picture can be laid over the world once.
        Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i].Get<Engine.UI.Canvas>()!;
            scale = c.ScaleFactor(width, height);
            CanvasLayout.Walk(canvases[i], width, height, DrawObject);
        }
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    private void DrawObject(SceneObject obj, UiRect rect)
    {
        var comps = obj.Components;
        bool held = IsHeld(obj) || (obj.Parent is { } p && IsHeld(p));
        bool disabled = obj.Get<UiButton>() is { Interactable: false } || (obj.Parent?.Get<UiButton>() is { Interactable: false });
        if (held) rect = Shrink(rect, 0.9f);
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.Enabled || c.IsRemoved) continue;
            switch (c)
            {
                case UiImage img:
                    if (img.Color.A == 0) break;
                    DrawImage(img, rect, Tint(img.Color, held, disabled));
                    break;
                case UiText t:
                    if (string.IsNullOrEmpty(t.Text)) break;
                    text.DrawInRect(t, rect, t.FontSize * scale, Tint(t.Color, held, disabled));
                    break;
                case FixedJoystick stick:
                    // A stick dressed with pictures shows them (and hides with them, as in a chapter's opening); a bare one gets the phone look.
                    if (obj.Get<UiImage>() is null) DrawFixedStick(stick, rect);
                    break;
                case FloatingJoystick look:
                    if (!look.IsHeld || MouseLook) break;
                    DrawFloatingStick(look);
                    break;
            }
        }
        if (obj.Get<UiButton>() is { HasFocus: true, Enabled: true }) DrawFocus(rect);
    }

    // The keyboard and gamepad focus: a bright ring just outside the button.
    private void DrawFocus(UiRect rect)
    {
        float pad = MathF.Max(3f, 8f * scale), thick = MathF.Max(2f, 6f * scale);
        var r = new Rectangle(rect.Min.X - pad, rect.Min.Y - pad, rect.Size.X + 2 * pad, rect.Size.Y + 2 * pad);
        float roundness = Math.Clamp(2f * 22f * scale / MathF.Max(1f, MathF.Min(r.Width, r.Height)), 0f, 1f);
        Raylib.DrawRectangleRoundedLinesEx(r, roundness, 8, thick, new Color(255, 214, 120, 255));
    }

    private static bool IsHeld(SceneObject o) => o.Get<UiButton>() is { IsHeld: true, Enabled: true };

    private static UiRect Shrink(UiRect r, float k) => new(r.Center - r.Size * k * 0.5f, r.Size * k);

    private static Color Tint(Color32 c, bool held, bool disabled)
    {
        float k = held ? 0.7f : 1f;
        float a = disabled ? 0.45f : 1f;
        return new Color((byte)(c.R * k), (byte)(c.G * k), (byte)(c.B * k), (byte)(c.A * a));
    }

    private void DrawImage(UiImage img, UiRect rect, Color color)
    {
        if (color.A == 0) return;
        if (img.Sprite is null)
        {
            float radius = img.CornerRadius * scale;
            var r = new Rectangle(rect.Min, rect.Size);
            float shortSide = MathF.Max(1f, MathF.Min(rect.Size.X, rect.Size.Y));
            if (radius <= 0.5f) Raylib.DrawRectangleRec(r, color);
            else Raylib.DrawRectangleRounded(r, Math.Clamp(2f * radius / shortSide, 0f, 1f), 8, color);
            return;
        }
        icons.Draw(img.Sprite, rect, color);
    }

    private static void DrawFixedStick(FixedJoystick stick, UiRect rect)
    {
        var centre = rect.Center;
        float r = MathF.Min(rect.Size.X, rect.Size.Y) * 0.5f;
        byte a = stick.IsHeld ? (byte)200 : (byte)120;
        Raylib.DrawCircleV(centre, r, new Color(10, 8, 8, 90));
        Raylib.DrawRing(centre, r - MathF.Max(2f, r * 0.05f), r, 0, 360, 64, new Color((byte)230, (byte)220, (byte)200, a));
        var v = stick.Value;
        var knob = centre + new Vector2(v.X, -v.Y) * r * 0.55f;
        Raylib.DrawCircleV(knob, r * 0.42f, new Color((byte)200, (byte)190, (byte)170, (byte)(a * 0.8f)));
        Raylib.DrawRing(knob, r * 0.38f, r * 0.42f, 0, 360, 48, new Color((byte)255, (byte)250, (byte)240, a));
    }

    private void DrawFloatingStick(FloatingJoystick look)
    {
        float r = look.Radius * scale;
        var origin = look.Origin;
        Raylib.DrawCircleV(origin, r, new Color(10, 8, 8, 70));
        Raylib.DrawRing(origin, r - MathF.Max(2f, r * 0.05f), r, 0, 360, 64, new Color(230, 220, 200, 150));
        var knob = origin + new Vector2(look.Direction.X, -look.Direction.Y) * r;
        Raylib.DrawCircleV(knob, r * 0.4f, new Color(220, 210, 190, 150));
    }

    public void Dispose()
    {
        icons.Dispose();
        if (hasTarget) Raylib.UnloadRenderTexture(target);
        hasTarget = false;
    }
}
