using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The GL calls raylib does not offer: clearing depth alone, so hand models draw over the world
/// without wiping it, and flushing, so the rasteriser can start on what has been sent so far.
/// </summary>
internal static partial class GlNative
{
    private const uint DepthBufferBit = 0x00000100;

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void GlClear(uint mask);

    public static void ClearDepth() => GlClear(DepthBufferBit);

    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void GlFlush();

    public static void Flush() => GlFlush();
}
