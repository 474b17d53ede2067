using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// A full-screen picture whose opacity runs over three seconds, held one second more (four when
/// kept for a staged sequence) before the panel goes. The colour is the picture's own.
/// </summary>
public abstract class ScreenFade : Behaviour, IFrameStep
{
    public float Alpha;
    public float TimerLeft = 1f;
    public bool _DontDestroy;

    private UiImage? picture;

    protected abstract float AlphaChangePerSecond { get; }
    protected abstract bool FadeDone { get; }

    protected override void Create()
    {
        if (_DontDestroy) TimerLeft = 4f;
        picture = Owner.Get<UiImage>() ?? Owner.GetInChildren<UiImage>();
        ShowAlpha();
    }

    public void Step()
    {
        Alpha += AlphaChangePerSecond * Time.DeltaTime;
        ShowAlpha();
        if (!FadeDone) return;
        TimerLeft -= Time.DeltaTime;
        if (TimerLeft <= 0) this.HideAndRemove(Owner);
    }

    private void ShowAlpha() => picture?.SetAlpha((byte)Math.Clamp((int)MathF.Round(Alpha * 255f), 0, 255));
}
