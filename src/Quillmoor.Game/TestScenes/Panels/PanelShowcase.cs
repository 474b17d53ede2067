using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.TestScenes.Panels;

/// <summary>Opens each in-game panel the way its owner in a chapter does, so they can be looked at and played with in one room.</summary>
public sealed class PanelShowcase : Behaviour
{
    public void Phone() => Open("UI/PanelPhone");
    public void Settings() => Open("UI/PanelSetup");
    public void Task() => Open("UI/PanelTaskGame");
    public void Shop() => Open("UI/PanelShop");
    public void MainTaskDone() => Open("UI/PanelEndDop");
    public void GameOver() => Open("UI/GameOver");
    public void Win() => Open("UI/PanelWin");
    public void FadeIn() => Spawn("UI/PanelBlackWhite", this.HudCanvas());
    public void FadeOut() => Spawn("UI/PanelWhiteBlack", this.HudCanvas());

    private void Open(string template) => Spawn(template, this.SceneCanvas()).Name = Engine.Scenes.Templates.DefaultName(template);
}
