namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Software GL sets up a frame's triangles and sorts them into screen tiles on the thread that
/// draws, and its rasteriser threads start only when the picture is flushed; left alone, the
/// cores wait while the whole world is sent, then the sender waits while they fill it in.
/// Flushing every <see cref="TrianglesPerHandOff"/> triangles lets them fill in what was sent
/// while the rest is still being set up. Each flush costs a little bookkeeping, so not after
/// every draw.
/// </summary>
internal sealed class RasterHandOff
{
    public const int TrianglesPerHandOff = 1500;

    private int pending;

    public void Sent(int triangles)
    {
        pending += triangles;
        if (pending < TrianglesPerHandOff) return;
        GlNative.Flush();
        pending = 0;
    }

    public void BeginFrame() => pending = 0;
}
