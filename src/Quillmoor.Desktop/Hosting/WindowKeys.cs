/*
 * Polls the keys on each Handle call and flips the window between full screen and its earlier
 * size, held in static fields between switches; PreferencesFollower shares the same toggle.
 */
using Raylib_cs;

namespace Quillmoor.Desktop.Hosting;

/// <summary>Keys that belong to the window rather than the game: F11 and Alt+Enter switch full screen.</summary>
internal static class WindowKeys
{
    public static void Handle()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
            ToggleFullscreen();
    }

    private static int windowedWidth, windowedHeight;

    internal static void ToggleFullscreen()
    {
        if (!Raylib.IsWindowFullscreen())
        {
            // Read before the resize below, which would replace it with the monitor's size.
            windowedWidth = Raylib.GetScreenWidth();
            windowedHeight = Raylib.GetScreenHeight();
            int monitor = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            Raylib.ToggleFullscreen();
        }
        else
        {
            Raylib.ToggleFullscreen();
            // Still 0 if the window started in full screen, with no earlier size to restore.
            if (windowedWidth > 0) Raylib.SetWindowSize(windowedWidth, windowedHeight);
        }
    }
}
