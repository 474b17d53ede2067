/*
 * Turns a sprite name into immediate Raylib drawing calls. Draw fits a box to the target rect,
 * derives two colours from the tint, and hands over to one method per icon. Those methods take no
 * box or colour from the caller: they read the shared fields through the small helpers P, S and
 * Rect, which turn unit coordinates into pixels, so they only make sense while Draw is running.
 * Later shapes cover earlier ones, so the order of calls inside an icon is part of its look. The
 * vignette is the exception: a texture built on first use and kept until Dispose.
 */
using System.Numerics;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Icons;
using Raylib_cs;

namespace Quillmoor.Desktop.Canvas;

/// <summary>
/// The game's sprites, drawn as vector shapes into the image's rect so they stay sharp at any
/// window size. Each icon is drawn in a unit square (0,0 top left … 1,1) in the image's colour;
/// inner details use the same colour faded. An unknown sprite draws a plain panel and says so once.
/// </summary>
internal sealed class IconPainter(ILog log) : IDisposable
{
    /// <summary>
    /// Names already logged. It grows by one entry per unknown name, so an icon drawn again and
    /// again does not flood the log.
    /// </summary>
    private readonly HashSet<string> reported = new();
    /// <summary>
    /// Owned here: null until the first vignette is drawn, and unloaded in Dispose.
    /// </summary>
    private Texture2D? vignette;
    /// <summary>
    /// Where the current icon goes, in pixels. Like the two colours below, it is overwritten by
    /// each Draw, so nothing may rely on it between calls.
    /// </summary>
    private UiRect box;
    private Color ink, faint;

    /// <summary>
    /// CanvasRenderer calls this only when it redraws the interface, and CanvasSignature hashes
    /// just the sprite, colour, corner radius and rect of an image. An icon that depended on
    /// anything else, such as the time, would stay frozen in the reused picture. A new icon needs a
    /// case in the switch below.
    /// </summary>
    public void Draw(string sprite, UiRect rect, Color color)
    {
        // Icons keep their aspect: the unit square is the largest square centred in the rect.
        float side = MathF.Min(rect.Size.X, rect.Size.Y);
        // A 200 × 100 rect gives a side of 100, so the square starts 50 pixels in from the left.
        // The vignette takes the whole rect instead, since it has to reach all four edges.
        box = sprite == IconNames.Vignette ? rect : new UiRect(rect.Center - new Vector2(side / 2), new Vector2(side));
        ink = color;
        // Details are cut into the shape: a dark stroke over the ink, so they read on any tint.
        faint = new Color((byte)(color.R * 0.2f), (byte)(color.G * 0.2f), (byte)(color.B * 0.2f), (byte)(color.A * 0.85f));
        switch (sprite)
        {
            case IconNames.Round: Round(); break;
            case IconNames.Hand: Hand(); break;
            case IconNames.Drop: DropIcon(); break;
            case IconNames.Backpack: Backpack(); break;
            case IconNames.Drink: Drink(); break;
            case IconNames.Crouch: Figure(crouched: true); break;
            case IconNames.Stand: Figure(crouched: false); break;
            case IconNames.Settings: Gear(); break;
            case IconNames.Task: Task(); break;
            case IconNames.Gift: Gift(); break;
            case IconNames.Crosshair: Crosshair(active: false); break;
            case IconNames.CrosshairActive: Crosshair(active: true); break;
            case IconNames.Check: CheckBox(ticked: true); break;
            case IconNames.Uncheck: CheckBox(ticked: false); break;
            case IconNames.Vignette: Vignette(rect); break;
            case IconNames.Skull: Skull(); break;
            case IconNames.Boy: Boy(); break;
            case IconNames.Coin: Coin(); break;
            case IconNames.Clock: ClockIcon(); break;
            case IconNames.Close: Close(); break;
            case IconNames.Mushroom: Mushroom(); break;
            default:
                // HashSet.Add returns true only the first time a name is seen, which limits the
                // message; the faded square is drawn every time.
                if (reported.Add(sprite)) log.Write($"Sprite \"{sprite}\" is not in the icon set; drawing a plain panel");
                Raylib.DrawRectangleRec(Rect(0, 0, 1, 1), new Color(ink.R, ink.G, ink.B, (byte)(ink.A * 0.35f)));
                break;
        }
    }

    private Vector2 P(float x, float y) => box.Min + new Vector2(x, y) * box.Size;
    /// <summary>
    /// Scales lengths by the box's width alone, which is enough because the shapes using it are
    /// drawn in a square box. In a stretched box heights and radii would come out wrong.
    /// </summary>
    private float S(float v) => v * box.Size.X;
    private Rectangle Rect(float x, float y, float w, float h) => new(P(x, y), new Vector2(S(w), S(h)));

    private void Disc(float x, float y, float r, Color c) => Raylib.DrawCircleV(P(x, y), S(r), c);
    /// <summary>
    /// The radius is the middle of the band: half the width goes inwards and half outwards, so 0.47
    /// with width 0.04 covers 0.45 to 0.49.
    /// </summary>
    private void Ring(float x, float y, float r, float width, Color c) => Raylib.DrawRing(P(x, y), S(r - width / 2), S(r + width / 2), 0, 360, 48, c);

    /// <summary>
    /// The discs round off the ends and close the corner where two strokes meet. They also reach
    /// half the width past each end point, so leave that much room near the box's edge.
    /// </summary>
    private void Stroke(float x0, float y0, float x1, float y1, float width, Color c)
    {
        Raylib.DrawLineEx(P(x0, y0), P(x1, y1), S(width), c);
        Raylib.DrawCircleV(P(x0, y0), S(width / 2), c);
        Raylib.DrawCircleV(P(x1, y1), S(width / 2), c);
    }

    private void Rounded(float x, float y, float w, float h, float roundness, Color c) =>
        Raylib.DrawRectangleRounded(Rect(x, y, w, h), roundness, 8, c);

    private void Round()
    {
        Disc(0.5f, 0.5f, 0.5f, ink);
        Ring(0.5f, 0.5f, 0.47f, 0.04f, new Color((byte)255, (byte)240, (byte)220, (byte)(ink.A * 0.35f)));
    }

    private void Hand()
    {
        Rounded(0.25f, 0.45f, 0.5f, 0.42f, 0.5f, ink);
        float[] xs = { 0.31f, 0.43f, 0.55f, 0.67f };
        float[] tops = { 0.2f, 0.12f, 0.14f, 0.24f };
        // The fingers end at 0.55, below the palm's top at 0.45, so their round ends vanish into
        // it.
        for (int i = 0; i < 4; i++) Stroke(xs[i], tops[i], xs[i], 0.55f, 0.105f, ink);
        Stroke(0.2f, 0.45f, 0.3f, 0.66f, 0.11f, ink);
        Stroke(0.3f, 0.75f, 0.68f, 0.75f, 0.02f, faint);
    }

    private void DropIcon()
    {
        Stroke(0.5f, 0.12f, 0.5f, 0.6f, 0.1f, ink);
        // Raylib wants triangle corners counter-clockwise as seen on screen, here left, bottom,
        // right; the other way round the triangle is culled and does not show. The other triangles
        // in this class keep the same order.
        Raylib.DrawTriangle(P(0.28f, 0.5f), P(0.5f, 0.76f), P(0.72f, 0.5f), ink);
        Stroke(0.2f, 0.88f, 0.8f, 0.88f, 0.07f, ink);
    }

    private void Backpack()
    {
        Ring(0.5f, 0.22f, 0.12f, 0.06f, ink);
        Rounded(0.2f, 0.24f, 0.6f, 0.66f, 0.4f, ink);
        Rounded(0.3f, 0.56f, 0.4f, 0.24f, 0.3f, faint);
        Stroke(0.3f, 0.56f, 0.7f, 0.56f, 0.03f, faint);
        Stroke(0.33f, 0.3f, 0.33f, 0.5f, 0.04f, faint);
        Stroke(0.67f, 0.3f, 0.67f, 0.5f, 0.04f, faint);
    }

    private void Drink()
    {
        Rounded(0.3f, 0.12f, 0.4f, 0.78f, 0.25f, ink);
        Stroke(0.34f, 0.2f, 0.66f, 0.2f, 0.03f, faint);
        Stroke(0.34f, 0.82f, 0.66f, 0.82f, 0.03f, faint);
        // The lightning bolt of an energy drink.
        Raylib.DrawTriangle(P(0.56f, 0.3f), P(0.4f, 0.56f), P(0.52f, 0.56f), faint);
        Raylib.DrawTriangle(P(0.48f, 0.5f), P(0.44f, 0.74f), P(0.6f, 0.48f), faint);
    }

    private void Figure(bool crouched)
    {
        if (crouched)
        {
            Disc(0.42f, 0.3f, 0.1f, ink);
            Stroke(0.45f, 0.42f, 0.58f, 0.62f, 0.1f, ink);
            Stroke(0.58f, 0.62f, 0.4f, 0.72f, 0.09f, ink);
            Stroke(0.4f, 0.72f, 0.55f, 0.88f, 0.08f, ink);
            Stroke(0.48f, 0.48f, 0.3f, 0.6f, 0.07f, ink);
            Stroke(0.2f, 0.93f, 0.8f, 0.93f, 0.04f, ink);
        }
        else
        {
            Disc(0.5f, 0.16f, 0.1f, ink);
            Stroke(0.5f, 0.3f, 0.5f, 0.58f, 0.11f, ink);
            Stroke(0.5f, 0.58f, 0.4f, 0.9f, 0.09f, ink);
            Stroke(0.5f, 0.58f, 0.6f, 0.9f, 0.09f, ink);
            Stroke(0.5f, 0.34f, 0.32f, 0.55f, 0.07f, ink);
            Stroke(0.5f, 0.34f, 0.68f, 0.55f, 0.07f, ink);
        }
    }

    private void Gear()
    {
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            var (s, c) = MathF.SinCos(a);
            // Eight teeth, 45 degrees apart. Each starts at 0.28, inside the ring's outer edge at
            // 0.31, so no gap shows between tooth and wheel.
            Stroke(0.5f + c * 0.28f, 0.5f + s * 0.28f, 0.5f + c * 0.38f, 0.5f + s * 0.38f, 0.13f, ink);
        }
        Ring(0.5f, 0.5f, 0.23f, 0.16f, ink);
        Disc(0.5f, 0.5f, 0.09f, faint);
    }

    private void Task()
    {
        Rounded(0.22f, 0.14f, 0.56f, 0.76f, 0.15f, ink);
        Rounded(0.36f, 0.08f, 0.28f, 0.12f, 0.4f, ink);
        for (int i = 0; i < 3; i++)
        {
            // Rows at 0.36, 0.52 and 0.68. Each tick is two strokes meeting at its lowest point,
            // 0.04 below the row's line.
            float y = 0.36f + i * 0.16f;
            Stroke(0.31f, y, 0.35f, y + 0.04f, 0.035f, faint);
            Stroke(0.35f, y + 0.04f, 0.41f, y - 0.04f, 0.035f, faint);
            Stroke(0.48f, y, 0.7f, y, 0.04f, faint);
        }
    }

    private void Gift()
    {
        Rounded(0.18f, 0.42f, 0.64f, 0.48f, 0.1f, ink);
        Rounded(0.12f, 0.3f, 0.76f, 0.16f, 0.2f, ink);
        Raylib.DrawRectangleRec(Rect(0.45f, 0.3f, 0.1f, 0.6f), faint);
        Ring(0.4f, 0.22f, 0.08f, 0.05f, ink);
        Ring(0.6f, 0.22f, 0.08f, 0.05f, ink);
    }

    private void Crosshair(bool active)
    {
        var shadow = new Color((byte)0, (byte)0, (byte)0, (byte)(ink.A * 0.5f));
        if (!active)
        {
            Disc(0.5f, 0.5f, 0.09f, shadow);
            Disc(0.5f, 0.5f, 0.06f, ink);
            Ring(0.5f, 0.5f, 0.3f, 0.04f, new Color(ink.R, ink.G, ink.B, (byte)(ink.A * 0.4f)));
            return;
        }
        // The shadow goes first and is wider: it covers 0.29 to 0.39 and the ink 0.31 to 0.37,
        // leaving a dark rim of 0.02 on both sides that keeps the ring visible on bright scenes.
        Ring(0.5f, 0.5f, 0.34f, 0.1f, shadow);
        Ring(0.5f, 0.5f, 0.34f, 0.06f, ink);
        Disc(0.5f, 0.5f, 0.08f, ink);
        foreach (var (x0, y0, x1, y1) in new[] { (0.5f, 0f, 0.5f, 0.14f), (0.5f, 0.86f, 0.5f, 1f), (0f, 0.5f, 0.14f, 0.5f), (0.86f, 0.5f, 1f, 0.5f) })
            Stroke(x0, y0, x1, y1, 0.06f, ink);
    }

    private void CheckBox(bool ticked)
    {
        Raylib.DrawRectangleRoundedLinesEx(Rect(0.12f, 0.12f, 0.76f, 0.76f), 0.2f, 8, S(0.07f), ink);
        if (!ticked) return;
        Stroke(0.28f, 0.5f, 0.44f, 0.68f, 0.1f, ink);
        Stroke(0.44f, 0.68f, 0.76f, 0.3f, 0.1f, ink);
    }

    private void Vignette(UiRect rect)
    {
        var tex = vignette ??= MakeVignette();
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), new Rectangle(rect.Min, rect.Size), Vector2.Zero, 0, ink);
    }

    /// <summary>
    /// White pixels whose opacity grows towards the edges, so the tint given at drawing time
    /// supplies the colour. It makes a GPU texture, so it needs a live Raylib window.
    /// </summary>
    private static Texture2D MakeVignette()
    {
        const int n = 128;
        var px = new byte[n * n * 4];
        for (int y = 0; y < n; y++)
        for (int x = 0; x < n; x++)
        {
            float dx = (x + 0.5f) / n * 2 - 1, dy = (y + 0.5f) / n * 2 - 1;
            // Distance from the centre, with the horizontal part weighted less, so the left and
            // right edges stay lighter than the top and bottom.
            float d = MathF.Sqrt(dx * dx * 0.8f + dy * dy);
            // Clear up to a distance of 0.55 and full from 1.3. Squared below, this gives an
            // opacity of about 47 halfway down the left edge, 81 in the middle of the top edge and
            // 235 in the corners.
            float a = Math.Clamp((d - 0.55f) / 0.75f, 0f, 1f);
            int i = (y * n + x) * 4;
            px[i] = px[i + 1] = px[i + 2] = 255;
            px[i + 3] = (byte)(a * a * 235);
        }
        var tex = Rendering.TextureCache.Upload(new Game.Content.Textures.TextureImage(n, n, px), mipmaps: false);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    private void Skull()
    {
        Disc(0.5f, 0.42f, 0.32f, ink);
        Rounded(0.32f, 0.56f, 0.36f, 0.3f, 0.3f, ink);
        Disc(0.38f, 0.44f, 0.09f, faint);
        Disc(0.62f, 0.44f, 0.09f, faint);
        Raylib.DrawTriangle(P(0.5f, 0.55f), P(0.46f, 0.64f), P(0.54f, 0.64f), faint);
        for (int i = 0; i < 3; i++) Stroke(0.41f + i * 0.09f, 0.74f, 0.41f + i * 0.09f, 0.84f, 0.025f, faint);
    }

    private void Boy()
    {
        Disc(0.5f, 0.3f, 0.17f, ink);
        Rounded(0.35f, 0.08f, 0.3f, 0.1f, 0.5f, faint);
        Rounded(0.22f, 0.52f, 0.56f, 0.42f, 0.6f, ink);
    }

    private void Coin()
    {
        Disc(0.5f, 0.5f, 0.42f, ink);
        Ring(0.5f, 0.5f, 0.32f, 0.04f, faint);
        Stroke(0.5f, 0.3f, 0.5f, 0.7f, 0.05f, faint);
    }

    private void ClockIcon()
    {
        // The hands differ in length, about 0.24 and 0.18, and show roughly four o'clock.
        Ring(0.5f, 0.5f, 0.38f, 0.08f, ink);
        Stroke(0.5f, 0.5f, 0.5f, 0.26f, 0.06f, ink);
        Stroke(0.5f, 0.5f, 0.66f, 0.58f, 0.06f, ink);
    }

    private void Close()
    {
        Stroke(0.25f, 0.25f, 0.75f, 0.75f, 0.12f, ink);
        Stroke(0.75f, 0.25f, 0.25f, 0.75f, 0.12f, ink);
    }

    private void Mushroom()
    {
        Rounded(0.38f, 0.5f, 0.24f, 0.4f, 0.45f, ink);
        // Raylib's angles run clockwise on screen from the right, so 180 to 360 is the upper half.
        // The rounded bar drawn next covers its flat underside.
        Raylib.DrawCircleSector(P(0.5f, 0.54f), S(0.42f), 180f, 360f, 32, ink);
        Rounded(0.06f, 0.48f, 0.88f, 0.1f, 1f, ink);
        Disc(0.34f, 0.4f, 0.06f, faint);
        Disc(0.52f, 0.24f, 0.055f, faint);
        Disc(0.68f, 0.4f, 0.05f, faint);
    }

    /// <summary>
    /// Call while the Raylib window still exists. Clearing the field makes a second call harmless
    /// and lets a later Draw build the texture again.
    /// </summary>
    public void Dispose()
    {
        if (vignette is { } t) Raylib.UnloadTexture(t);
        vignette = null;
    }
}
