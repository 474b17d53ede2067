using Quillmoor.Engine.Audio;

namespace Quillmoor.Game.Content.Audio;

/// <summary>
/// Makes every sound of the game from its clip name: pure and seeded by the name, mono at
/// <see cref="SampleRate"/>. The desktop asks for a clip's samples the first time it plays it;
/// headless runs never do.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = 22050;

    /// <summary>The samples of a clip; a name the catalogue does not know gives a short neutral blip.</summary>
    public static float[] Render(string clipName)
    {
        var recipe = SoundCatalog.Find(clipName);
        var tools = new SynthTools(Seed(clipName));
        var samples = recipe is null ? SignalSounds.Blip(tools, 660, 0.12f) : recipe.Make(tools);
        return recipe is { Loop: true } ? samples : SynthTools.Declick(samples);
    }

    public static AudioClip Clip(string clipName) => SoundCatalog.Clip(clipName);

    // A stable hash of the name (string.GetHashCode changes from run to run).
    private static uint Seed(string name)
    {
        uint h = 2166136261;
        foreach (char c in name) { h ^= c; h *= 16777619; }
        return h;
    }
}
