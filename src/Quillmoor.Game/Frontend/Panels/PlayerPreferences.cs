using Quillmoor.Engine.Services;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The desktop's own preferences, kept in the device store under their own keys beside the save
/// record (never part of it, never uploaded). The settings panel writes them; the desktop reads
/// them back whenever <see cref="Version"/> moves. A value that cannot be read plays as the default.
/// </summary>
public static class PlayerPreferences
{
    public const string MasterVolumeKey = "MasterVolume";
    public const string FullscreenKey = "Fullscreen";
    public const string BrightnessKey = "Brightness";
    public const string InvertLookKey = "InvertLook";
    public const string FieldOfViewKey = "FieldOfView";
    public const string CaptionsKey = "Captions";

    public const float VolumeStep = 0.1f;

    /// <summary>Brightness is the finishing pass's gamma: 1 leaves the picture as drawn, more lifts the dark.</summary>
    public const float BrightnessDefault = 1f, BrightnessMin = 0.5f, BrightnessMax = 2.5f, BrightnessStep = 0.1f;

    /// <summary>The player's view angle, vertical, in degrees.</summary>
    public const int FieldOfViewDefault = 65, FieldOfViewMin = 50, FieldOfViewMax = 100, FieldOfViewStep = 5;

    /// <summary>Bumped by every preference written, so readers that cache know to read again (each reader starts unread).</summary>
    public static int Version { get; private set; }

    /// <summary>A new game start: its readers are new too, so the count starts again.</summary>
    public static void ResetStatics() => Version = 0;

    public static float Brightness(IKeyValueStore store) =>
        Read(() => Repaired(store.GetFloat(BrightnessKey), BrightnessMin, BrightnessMax, BrightnessDefault), BrightnessDefault);

    public static void SetBrightness(IKeyValueStore store, ILog log, float gamma) =>
        Write(store, log, () => store.SetFloat(BrightnessKey, (float)Math.Round(Repaired(gamma, BrightnessMin, BrightnessMax, BrightnessDefault), 2)));

    public static bool InvertLook(IKeyValueStore store) => Read(() => store.GetInt(InvertLookKey) != 0, false);

    public static void SetInvertLook(IKeyValueStore store, ILog log, bool invert) =>
        Write(store, log, () => store.SetInt(InvertLookKey, invert ? 1 : 0));

    public static int FieldOfView(IKeyValueStore store) =>
        Read(() => Math.Clamp(store.GetInt(FieldOfViewKey), FieldOfViewMin, FieldOfViewMax), FieldOfViewDefault);

    public static void SetFieldOfView(IKeyValueStore store, ILog log, int degrees) =>
        Write(store, log, () => store.SetInt(FieldOfViewKey, Math.Clamp(degrees, FieldOfViewMin, FieldOfViewMax)));

    /// <summary>Captions for the sounds that matter; off until the player turns them on.</summary>
    public static bool Captions(IKeyValueStore store) => Read(() => store.GetInt(CaptionsKey) != 0, false);

    public static void SetCaptions(IKeyValueStore store, ILog log, bool shown) =>
        Write(store, log, () => store.SetInt(CaptionsKey, shown ? 1 : 0));

    /// <summary>What a colour channel (0 … 1) becomes after the finishing pass at this brightness: the same curve the desktop's shader applies.</summary>
    public static float Lift(float channel, float gamma) => MathF.Pow(Math.Clamp(channel, 0f, 1f), 1f / gamma);

    private static float Repaired(float value, float min, float max, float fallback) =>
        float.IsFinite(value) ? Math.Clamp(value, min, max) : fallback;

    /// <summary>Master volume 0 … 1; full volume until the player changes it.</summary>
    public static float MasterVolume(IKeyValueStore store) =>
        Read(() => Math.Clamp(store.GetFloat(MasterVolumeKey), 0f, 1f), 1f);

    public static bool Fullscreen(IKeyValueStore store) => Read(() => store.GetInt(FullscreenKey) != 0, false);

    public static void SetMasterVolume(IKeyValueStore store, ILog log, float volume) =>
        Write(store, log, () => store.SetFloat(MasterVolumeKey, (float)Math.Round(Math.Clamp(volume, 0f, 1f), 2)));

    public static void SetFullscreen(IKeyValueStore store, ILog log, bool fullscreen) =>
        Write(store, log, () => store.SetInt(FullscreenKey, fullscreen ? 1 : 0));

    internal static T Read<T>(Func<T> read, T fallback)
    {
        try { return read(); }
        catch (KeyValueStoreException) { return fallback; }
    }

    internal static void Write(IKeyValueStore store, ILog log, Action write)
    {
        Version++;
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
