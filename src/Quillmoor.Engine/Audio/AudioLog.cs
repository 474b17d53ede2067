using System.Numerics;

namespace Quillmoor.Engine.Audio;

/// <summary>One sound that started: which clip, from which object, where, and when.</summary>
public readonly record struct PlayedSound(double Time, string Clip, string Source, Vector3 Position, bool Spatial);

/// <summary>Every sound that started, in order. Tests assert on it; the desktop mixer reads the sources directly.</summary>
public sealed class AudioLog
{
    private readonly List<PlayedSound> played = new();

    public IReadOnlyList<PlayedSound> Played => played;

    public bool Contains(string clip) => played.Any(p => p.Clip == clip);
    public int Count(string clip) => played.Count(p => p.Clip == clip);

    internal void Add(PlayedSound sound)
    {
        // Keep the log bounded on long runs.
        if (played.Count >= 4096) played.RemoveRange(0, 1024);
        played.Add(sound);
    }

    public void Clear() => played.Clear();
}
