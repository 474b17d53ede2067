using System.Collections.Concurrent;
using Quillmoor.Game.Content.Audio;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// Synthesises each clip once, the first time it plays, and keeps the samples for the rest of the
/// run. Short clips are made at once; long ones (music, the ambient loops) are made on a worker
/// thread, so a scene that starts them does not stall its first frames, and their voices start as
/// soon as they are ready. A recipe that fails gives silence and a fault to log.
/// </summary>
internal sealed class ClipBank(bool background = false)
{
    /// <summary>Clips at least this long (seconds) are made aside when making in the background.</summary>
    public const float MadeAsideFrom = 2.5f;

    private static readonly float[] Silence = new float[2];

    private readonly Dictionary<string, float[]> ready = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<float[]>> making = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> faults = new();

    public int SampleRate => SoundSynth.SampleRate;

    /// <summary>The samples of a clip, waiting for them if they are being made.</summary>
    public float[] For(string clipName) => TryFor(clipName, wait: true)!;

    /// <summary>The samples of a clip, or null while a long one is still being made.</summary>
    public float[]? TryFor(string clipName, bool wait = false)
    {
        if (ready.TryGetValue(clipName, out var s)) return s;
        if (!making.TryGetValue(clipName, out var task))
        {
            float length = SoundCatalog.Find(clipName)?.Length ?? 0f;
            if (!background || wait || length < MadeAsideFrom) return ready[clipName] = Make(clipName);
            task = Task.Run(() => Make(clipName));
            making[clipName] = task;
        }
        if (!task.IsCompleted && !wait) return null;
        making.Remove(clipName);
        return ready[clipName] = task.Result;
    }

    /// <summary>Faults met since the last call, one line each.</summary>
    public IEnumerable<string> TakeFaults()
    {
        while (faults.TryDequeue(out var fault)) yield return fault;
    }

    private float[] Make(string clipName)
    {
        try
        {
            return SoundSynth.Render(clipName);
        }
        catch (Exception e)
        {
            faults.Enqueue($"Making the sound \"{clipName}\" failed: {e.GetType().Name}: {e.Message}");
            return Silence;
        }
    }
}
