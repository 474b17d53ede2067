using System.Runtime.CompilerServices;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>
/// A stretch of the forest with its own loudness of the night's ambience: the player walking in
/// fades the ambient sound towards <see cref="_Volume"/>, a full fade from silence to full taking
/// 20 s. Several zones share one ambient source; a source fades towards one zone at a time, and
/// the zone walked into last takes the fade over.
/// </summary>
public sealed class GB_SoundForest : Behaviour, ITriggerHandler
{
    public const float FullFadeSeconds = 20f;

    public AudioSource? _AudioSource;
    public float _Volume;
    public bool _StartControll;
    public float _StartVolume;
    public int _Znak = 1;

    // Which zone's fade each ambient source follows now.
    private static readonly ConditionalWeakTable<AudioSource, Routine> fades = new();

    /// <summary>Whether this zone's fade is still under way.</summary>
    public bool Fading => _AudioSource is not null && fades.TryGetValue(_AudioSource, out var fade) && fade.Owner == this && !fade.IsDone;

    protected override void Create()
    {
        if (_StartControll && _AudioSource is not null) _AudioSource.Volume = _StartVolume;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_AudioSource is not { } source || !other.Owner.CompareTag("Player")) return;
        _Znak = source.Volume > _Volume ? -1 : 1;
        // Two fades the opposite ways would cancel out and neither would ever end.
        if (fades.TryGetValue(source, out var old)) old.Stop();
        fades.AddOrUpdate(source, StartRoutine(ChangeVolume(source)));
    }

    public void OnTriggerExit(Collider other) { }

    private IEnumerator<Wait> ChangeVolume(AudioSource source)
    {
        while (true)
        {
            float volume = Math.Clamp(source.Volume + Time.DeltaTime * _Znak / FullFadeSeconds, 0f, 1f);
            source.Volume = volume;
            bool passed = _Znak > 0 ? volume > _Volume : volume < _Volume;
            // A target at the very end of the range is reached, never passed.
            bool atEnd = _Znak > 0 ? volume >= 1f : volume <= 0f;
            if (passed || atEnd) yield break;
            yield return Wait.NextFrame;
        }
    }
}
