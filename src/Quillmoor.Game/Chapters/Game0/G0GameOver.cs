using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The police ending of chapter 0: the siren wails while the police car stands in the drive, the
/// heads-up display is gone, and after 9 s the game-over panel offers the menu or a restart.
/// </summary>
public sealed class G0GameOver : Behaviour, IFrameStep
{
    public const float SirenFadeFrom = 8f;
    public const float PanelAt = 9f;
    public const string PanelTemplate = "UI/GameOver";

    public float TimerLeft;
    public AudioSource? Sirena;
    public int State;

    protected override void Create()
    {
        Sirena = Owner.Get<AudioSource>();
        if (Sirena is not null) Sirena.Pitch = 0.9f;
        SetCanvas(false);
        _ShowAD();
    }

    public void Step()
    {
        TimerLeft += Time.DeltaTime;
        if (TimerLeft >= SirenFadeFrom && Sirena is not null)
            Sirena.Volume = MathF.Max(0f, Sirena.Volume - Time.DeltaTime);
        if (TimerLeft < PanelAt || State != 0) return;
        SetCanvas(true);
        Spawn(PanelTemplate, HudCanvas.Of(this));
        State = 1;
    }

    public void _ShowAD() => Interstitial.Request(this);

    private void SetCanvas(bool on)
    {
        if (HudCanvas.Of(this)?.Get<Canvas>() is { } canvas) canvas.Enabled = on;
    }
}
