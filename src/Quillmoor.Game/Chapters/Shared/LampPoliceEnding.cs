using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>
/// The police ending with the police lamps flashing red and blue over the scene (see
/// <see cref="PoliceLampRhythm"/>) while the siren plays out and the game-over panel comes at 9 s,
/// as in <see cref="SirenPoliceEnding"/>.
/// <para>
/// The bonus chapter's <c>GB_GameOver</c> flashes one red and one blue lamp; the squid chapter's
/// <c>GS_GameOver</c> a second pair with them.
/// </para>
/// </summary>
public class LampPoliceEnding : SirenPoliceEnding
{
    public SceneObject? _LampRed;
    public SceneObject? _LampBlue;
    public float _TimerLamp;
    public int _StateLamp;

    protected virtual IEnumerable<SceneObject?> RedLamps => [_LampRed];
    protected virtual IEnumerable<SceneObject?> BlueLamps => [_LampBlue];

    protected override void Create()
    {
        base.Create();
        PoliceLampRhythm.Start(RedLamps, BlueLamps);
    }

    public override void Step()
    {
        PoliceLampRhythm.Advance(ref _TimerLamp, ref _StateLamp, Time.DeltaTime, RedLamps, BlueLamps);
        base.Step();
    }
}
