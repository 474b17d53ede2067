namespace Quillmoor.Game.Frontend;

/// <summary>Fade from black: the picture clears.</summary>
public sealed class PanelBlackWhite : ScreenFade
{
    public PanelBlackWhite() => Alpha = 1f;

    protected override float AlphaChangePerSecond => -1f / 3f;
    protected override bool FadeDone => Alpha <= 0;
}
