/*
 * Draws soft round sprites by building each quad from the camera's axes and queueing it in
 * raylib's batch. Face stores those axes, Begin sets blending, depth and texture state, Quad adds
 * four corners, and End submits them and puts the state back. Call them in that order, with Quad
 * only between Begin and End.
 */
using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>Camera-facing quads with a soft round texture (smoke puffs, flames, lamp glows), emitted through raylib's immediate batch.</summary>
internal sealed unsafe class Billboards : IDisposable
{
    private Texture2D? softDot;
    private Vector3 right, up;

    public Texture2D SoftDot => softDot ??= MakeSoftDot();

    /// <summary>Call once per camera before drawing quads; the vectors are in render space.</summary>
    public void Face(Vector3 cameraRight, Vector3 cameraUp)
    {
        right = cameraRight;
        up = cameraUp;
    }

    public void Begin(bool additive)
    {
        // Submits what was queued earlier, so it draws under the old state.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Raylib.BeginBlendMode(additive ? BlendMode.Additive : BlendMode.Alpha);
        Rlgl.SetTexture(SoftDot.Id);
        Rlgl.Begin(DrawMode.Quads);
    }

    public void Quad(Vector3 centre, float halfSize, Color color, float spin = 0f)
    {
        var (s, c) = MathF.SinCos(spin);
        // Spin turns both axes within the camera plane: at 0, r follows right and u follows up; at
        // a quarter turn, r follows up and u minus right.
        var r = (right * c + up * s) * halfSize;
        var u = (up * c - right * s) * halfSize;
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(centre.X - r.X + u.X, centre.Y - r.Y + u.Y, centre.Z - r.Z + u.Z);
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(centre.X - r.X - u.X, centre.Y - r.Y - u.Y, centre.Z - r.Z - u.Z);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(centre.X + r.X - u.X, centre.Y + r.Y - u.Y, centre.Z + r.Z - u.Z);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(centre.X + r.X + u.X, centre.Y + r.Y + u.Y, centre.Z + r.Z + u.Z);
    }

    public void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
        // The quads may still be queued here, so they must be submitted before blending and depth
        // writes change back.
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        Rlgl.EnableDepthMask();
    }

    private static Texture2D MakeSoftDot()
    {
        const int n = 64;
        var px = new byte[n * n * 4];
        for (int y = 0; y < n; y++)
        for (int x = 0; x < n; x++)
        {
            float dx = (x + 0.5f) / n * 2 - 1, dy = (y + 0.5f) / n * 2 - 1;
            float d = MathF.Sqrt(dx * dx + dy * dy);
            float a = Math.Clamp(1f - d, 0f, 1f);
            // Smoothstep flattens the falloff at centre and rim: at d = 0.75, a goes from 0.25 to
            // 0.156, stored as 39.
            a = a * a * (3 - 2 * a);
            int i = (y * n + x) * 4;
            px[i] = px[i + 1] = px[i + 2] = 255;
            px[i + 3] = (byte)(a * 255);
        }
        var tex = TextureCache.Upload(new Game.Content.Textures.TextureImage(n, n, px), mipmaps: true);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    public void Dispose()
    {
        if (softDot is { } t) Raylib.UnloadTexture(t);
        // Cleared so a second Dispose does not unload the texture again.
        softDot = null;
    }
}
