using System.Numerics;

namespace Quillmoor.Engine.Audio;

/// <summary>One sound that started: which clip, from which object, where, and when.</summary>
public readonly record struct PlayedSound(double Time, string Clip, string Source, Vector3 Position, bool Spatial);

/// <summary>Every sound that started, in order. Tests assert on it; the desktop mixer reads the sources directly.</summary>
public sealed class AudioLog
{
    private readonly List<PlayedSound> played = new();

    public IReadOnlyList<PlayedSound> Played => played;

    /// <summary>How many sounds started since the log began, trimmed ones included: a reader keeps its place by it.</summary>
    public long Total { get; private set; }

    /// <summary>The sounds that started after the first <paramref name="seen"/> of <see cref="Total"/> (those still kept).</summary>
    public IEnumerable<PlayedSound> Since(long seen)
    {
        long kept = Total - played.Count;
        for (long i = Math.Max(seen, kept); i < Total; i++) yield return played[(int)(i - kept)];
    }

    public bool Contains(string clip) => played.Any(p => p.Clip == clip);
    public int Count(string clip) => played.Count(p => p.Clip == clip);

    internal void Add(PlayedSound sound)
    {
        // Keep the log bounded on long runs.
        if (played.Count >= 4096) played.RemoveRange(0, 1024);
        played.Add(sound);
        Total++;
    }

    public void Clear() => played.Clear();
}
