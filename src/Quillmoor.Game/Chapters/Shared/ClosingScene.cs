using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>
/// What a chapter's closing scene does around its own staging: when it opens, an interstitial is
/// asked for, the game is saved with its cloud copy and the goods bought for the chapter are used
/// up; when it ends, the win panel leads back to the main menu.
/// <para>
/// Opened by chapter 0's <c>G0CameraFinal</c>, chapter 1's <c>G1WAction</c>, chapter 2's
/// <c>G2WinPromo</c> and the bonus chapter's <c>GBW_Finish</c> (the last two through
/// <see cref="ClosingCountdown"/>). The bonus chapter's and the Halloween finale's
/// (<c>HF_load</c>) scenes come in with <see cref="FadeIn"/>; the red-light game's ending shows
/// <see cref="ShowWinPanel"/> after it had the display off.
/// </para>
/// </summary>
public static class ClosingScene
{
    public const string WinPanelTemplate = "UI/PanelWin";
    public const string WinPanelName = "PanelWin";
    public const string FadeInTemplate = "UI/PanelBlackWhite";

    /// <summary>The interstitial request, the save with its cloud copy, then the goods used up.</summary>
    public static void Open(Behaviour closer)
    {
        Interstitial.Request(closer);
        LoadSave.FindIn(closer.Scene)?.SaveData(1);
        // After the save, so the saved record still holds them until the next save.
        VariblesGlobal.buyEnergy = 0;
        VariblesGlobal.buyTrap = 0;
        VariblesGlobal.buyBottle = 0;
        VariblesGlobal.buyIngredient = 0;
    }

    /// <summary>The scene comes in from black.</summary>
    public static SceneObject FadeIn(Behaviour closer) => closer.Spawn(FadeInTemplate, HudCanvas.Of(closer));

    /// <summary>The win panel on the heads-up display, which comes back if the staging had it off.</summary>
    public static SceneObject ShowWinPanel(Behaviour closer)
    {
        HudCanvas.SetShown(closer, true);
        var panel = closer.Spawn(WinPanelTemplate, HudCanvas.Of(closer));
        panel.Name = WinPanelName;
        return panel;
    }
}
