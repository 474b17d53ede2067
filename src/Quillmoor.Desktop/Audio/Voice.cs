using System.Numerics;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Desktop.Audio;

/// <summary>One sound being mixed: its samples and play position, where it is, and the gains it is heading for.</summary>
internal sealed class Voice(float[] samples, AudioSource? source)
{
    public float[] Samples { get; } = samples;

    /// <summary>The source this voice plays, or null for a one-shot that no longer follows its source.</summary>
    public AudioSource? Source { get; } = source;

    public double Position { get; set; }
    public float Rate { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Finished { get; set; }
    public int PlayCount { get; set; }

    /// <summary>The source's seek count this voice last followed.</summary>
    public int SeekCount { get; set; }

    public Vector3 Where { get; set; }
    public bool Spatial { get; set; }
    public float MaxDistance { get; set; } = 25f;
    public float Volume { get; set; } = 1f;

    /// <summary>Fading out because its source stopped or went away.</summary>
    public bool Releasing { get; set; }

    /// <summary>Kept still and silent while the world is paused.</summary>
    public bool Held { get; set; }

    public float GainL { get; set; }
    public float GainR { get; set; }
    public float TargetL { get; set; }
    public float TargetR { get; set; }
}
