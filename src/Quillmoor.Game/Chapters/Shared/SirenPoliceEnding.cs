using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>
/// The police ending of a lost level, whatever lost it: the siren wails a little low, the
/// heads-up display is gone and an interstitial is asked for; from 8 s the siren dies away, and
/// at 9 s the display comes back with the game-over panel, once. The ending's object carries the
/// siren as its own audio source.
/// <para>
/// Chapter 0's <c>G0GameOver</c> and chapter 1's <c>G1GameOver</c> are this ending under their
/// own names; chapter 2's "GameOver/G2Cop" carries it as it is. The endings with flashing lamps
/// are <see cref="LampPoliceEnding"/>.
/// </para>
/// </summary>
public class SirenPoliceEnding : Behaviour, IFrameStep
{
    public const float SirenPitch = 0.9f;
    public const float SirenFadeFrom = 8f;
    public const float PanelAt = 9f;
    public const string PanelTemplate = "UI/GameOver";

    public float TimerLeft;
    public AudioSource? Sirena;
    public int State;

    protected override void Create()
    {
        Sirena = Owner.Get<AudioSource>();
        if (Sirena is not null) Sirena.Pitch = SirenPitch;
        HudCanvas.SetShown(this, false);
        _ShowAD();
    }

    public virtual void Step()
    {
        TimerLeft += Time.DeltaTime;
        // Full volume falls silent within the second before the panel.
        if (TimerLeft >= SirenFadeFrom && Sirena is not null)
            Sirena.Volume = MathF.Max(0f, Sirena.Volume - Time.DeltaTime);
        if (TimerLeft < PanelAt || State != 0) return;
        HudCanvas.SetShown(this, true);
        Spawn(PanelTemplate, HudCanvas.Of(this));
        State = 1;
    }

    public void _ShowAD() => Interstitial.Request(this);
}
