using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The game-over panel: what lost the level, then back to the menu, or the same chapter again with
/// every choice kept.
/// </summary>
public sealed class PanelGameOver : Behaviour
{
    public const string CauseLabel = "GameOverCauseText";

    protected override void Create()
    {
        VariblesGlobal.BlockScreebObjM = 1;
        this.SetLabel("GameOverMainMenuText", VariblesGlobalText.Text48);
        this.SetLabel("GameOverRestartText", VariblesGlobalText.Text50);
        this.SetLabel(CauseLabel, LevelLoss.Sentence(VariblesGlobal.GameOverCause));
    }

    public void bbbMainMenu() => Leave("MainMenu");

    public void bbbRestart() => Leave(Scene.Name);

    // The level bootstrap does not clear the block, so a restart must not inherit it.
    private void Leave(string scene)
    {
        VariblesGlobal.BlockScreebObjM = 0;
        LoadScene(scene);
    }
}
