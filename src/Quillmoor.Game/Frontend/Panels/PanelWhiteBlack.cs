namespace Quillmoor.Game.Frontend;

/// <summary>Fade to black: the picture darkens.</summary>
public sealed class PanelWhiteBlack : ScreenFade
{
    public PanelWhiteBlack() => Alpha = 0f;

    protected override float AlphaChangePerSecond => 1f / 3f;
    protected override bool FadeDone => Alpha >= 1;
}
