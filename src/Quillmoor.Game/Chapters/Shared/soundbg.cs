using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>
/// An ambient sound volume: whoever walks in — the player or a boy — sets off a creak of the old
/// house (<see cref="NChapter"/> 1) or a sound of the forest (2), at most once every 30 s.
/// </summary>
#pragma warning disable CS8981 // the game names this component in lower case
public sealed class soundbg : Behaviour, ITriggerHandler
{
    public const float QuietTime = 30f;

    public double TimerLeft;
    public SceneObject? mSound;
    public int NChapter;

    protected override void Create() => TimerLeft = Time.Now;

    public void OnTriggerEnter(Collider other)
    {
        var body = other.Owner;
        if (!body.CompareTag("Player") && !body.CompareTag("Bot")) return;
        if (Time.Since(TimerLeft) <= QuietTime) return;
        TimerLeft = Time.Now;
        string? sound = NChapter switch
        {
            1 => Rng.Range(0, 2) == 0 ? "Sound/SoundSkrip1" : "Sound/SoundSkrip2",
            2 => Rng.Range(0, 2) == 0 ? "Sound/SoundLes1" : "Sound/SoundLes2",
            _ => null,
        };
        if (sound is not null) mSound = Spawn(sound, body.Position);
    }

    public void OnTriggerExit(Collider other) { }
}
