using Quillmoor.Game.Content.Audio;

namespace Quillmoor.Desktop.Audio;

/// <summary>Synthesises each clip once, the first time it plays, and keeps the samples for the rest of the run.</summary>
internal sealed class ClipBank
{
    private readonly Dictionary<string, float[]> samples = new(StringComparer.Ordinal);

    public int SampleRate => SoundSynth.SampleRate;

    public float[] For(string clipName)
    {
        if (!samples.TryGetValue(clipName, out var s))
        {
            s = SoundSynth.Render(clipName);
            samples[clipName] = s;
        }
        return s;
    }
}
