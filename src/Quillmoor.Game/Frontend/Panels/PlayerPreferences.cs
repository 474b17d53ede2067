using Quillmoor.Engine.Services;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The desktop's own preferences, kept in the device store under their own keys beside the save
/// record (never part of it, never uploaded). The settings panel writes them; the desktop writes
/// the fullscreen state it starts in and reads both back whenever they change.
/// </summary>
public static class PlayerPreferences
{
    public const string MasterVolumeKey = "MasterVolume";
    public const string FullscreenKey = "Fullscreen";

    public const float VolumeStep = 0.1f;

    /// <summary>Master volume 0 … 1; full volume until the player changes it.</summary>
    public static float MasterVolume(IKeyValueStore store) =>
        Read(() => Math.Clamp(store.GetFloat(MasterVolumeKey), 0f, 1f), 1f);

    public static bool Fullscreen(IKeyValueStore store) => Read(() => store.GetInt(FullscreenKey) != 0, false);

    public static void SetMasterVolume(IKeyValueStore store, ILog log, float volume) =>
        Write(store, log, () => store.SetFloat(MasterVolumeKey, (float)Math.Round(Math.Clamp(volume, 0f, 1f), 2)));

    public static void SetFullscreen(IKeyValueStore store, ILog log, bool fullscreen) =>
        Write(store, log, () => store.SetInt(FullscreenKey, fullscreen ? 1 : 0));

    private static T Read<T>(Func<T> read, T fallback)
    {
        try { return read(); }
        catch (KeyValueStoreException) { return fallback; }
    }

    private static void Write(IKeyValueStore store, ILog log, Action write)
    {
        try
        {
            write();
            store.Save();
        }
        catch (KeyValueStoreException error)
        {
            log.Write($"Keeping a preference failed: {error.Message}");
        }
    }
}
