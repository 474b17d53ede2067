using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Mesa's software renderer starts one rasteriser thread per core, and the thread that sends the
/// draws then competes with them for a core while they fill in what it already sent. One thread
/// fewer leaves it a core of its own: about half a millisecond a frame at 1280×720 on 15 cores.
/// A value already in the environment is kept, and other GL drivers never read it.
/// </summary>
internal static partial class SoftwareGlThreads
{
    public const string Variable = "LP_NUM_THREADS";

    /// <summary>Must run before the window (and its GL context) is made: the renderer reads it once, at start.</summary>
    public static void LeaveOneCoreForDrawing()
    {
        int cores = Environment.ProcessorCount;
        if (cores <= 2 || Environment.GetEnvironmentVariable(Variable) is not null) return;
        // The renderer reads the process's C environment, which Environment.SetEnvironmentVariable does not change on Linux.
        if (OperatingSystem.IsLinux()) SetEnv(Variable, (cores - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
