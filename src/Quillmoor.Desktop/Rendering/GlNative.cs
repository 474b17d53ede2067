using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Rendering;

/// <summary>The one GL call raylib does not offer: clearing depth alone, so hand models draw over the world without wiping it.</summary>
internal static partial class GlNative
{
    private const uint DepthBufferBit = 0x00000100;

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void GlClear(uint mask);

    public static void ClearDepth() => GlClear(DepthBufferBit);
}
