using Quillmoor.Engine.Hosting;
using Raylib_cs;

namespace Quillmoor.Desktop.Hosting;

/// <summary>
/// The app-pause hook on a desktop: losing focus or being minimised sends the game to the
/// background, getting focus back brings it back, and closing the window sends it to the
/// background one last time (the game saves there; it has no quit save of its own).
/// </summary>
internal sealed class WindowLifecycle(Platform platform)
{
    private bool everFocused;
    private bool paused;

    public void Watch()
    {
        bool focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (focused) everFocused = true;
        // A window that never had focus (a display without a window manager) was never in the foreground.
        if (!everFocused) return;
        if (!focused && !paused) Send(true);
        else if (focused && paused) Send(false);
    }

    public void Closing()
    {
        if (!paused) Send(true);
    }

    private void Send(bool toBackground)
    {
        paused = toBackground;
        platform.SendAppPause(toBackground);
    }
}
