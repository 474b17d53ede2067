using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Hosting;

/// <summary>
/// Asks the X server for a connection before the window library does: without a display the
/// library only warns and then draws through a context it never made, which ends the process.
/// </summary>
internal static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    /// <summary>Null when a window can open; otherwise why it cannot, in words for the player.</summary>
    public static string? WhyNoWindow()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "there is no display to open a window on (DISPLAY is not set); --headless --frames N runs without one";
        try
        {
            var connection = OpenDisplay(null);
            if (connection == IntPtr.Zero) return $"the display \"{display}\" cannot be reached to open a window";
            CloseDisplay(connection);
            return null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"the X11 library {X11} is missing, so no window can open; ./play.sh installs what the game needs";
        }
    }

    [LibraryImport(X11, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr OpenDisplay(string? name);

    [LibraryImport(X11, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(IntPtr connection);
}
