using Quillmoor.Desktop.Audio;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Frontend;
using Raylib_cs;

namespace Quillmoor.Desktop.Hosting;

/// <summary>
/// Carries the player's preferences to the devices whenever one is written: the brightness to the
/// finishing pass, the master volume to the mixer, and a fullscreen switch in the settings to the
/// window (the window starts as its command line says).
/// </summary>
internal sealed class PreferencesFollower(IKeyValueStore store, WorldTarget world, AudioOutput audio)
{
    private int seen = -1;
    private bool? fullscreen;

    public void Follow()
    {
        if (seen == PlayerPreferences.Version) return;
        seen = PlayerPreferences.Version;
        world.Gamma = PlayerPreferences.Brightness(store);
        audio.Volume = PlayerPreferences.MasterVolume(store);
        bool wanted = PlayerPreferences.Fullscreen(store);
        if (fullscreen is { } before && before != wanted && Raylib.IsWindowFullscreen() != wanted) WindowKeys.ToggleFullscreen();
        fullscreen = wanted;
    }
}
