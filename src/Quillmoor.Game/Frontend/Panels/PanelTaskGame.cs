using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The task panel opened from the heads-up task icon during a chapter: the missions, each with how
/// far the player has come (boys delivered, mushrooms collected), and a button back to the game.
/// </summary>
public sealed class PanelTaskGame : Behaviour
{
    public const string MainProgress = "TaskProgress";
    public const string ExtraProgress = "TaskProgress2";

    protected override void Create()
    {
        VariblesGlobal.BlockScreebObjM = 1;
        MissionLabels.Set(this);
        // "Start" is the briefing's word; here the button goes back to the game.
        this.SetLabel("BtnStartText", VariblesGlobalText.Text51);
        ShowProgress(MainProgress, LevelProgress.Boys());
        ShowProgress(ExtraProgress, LevelProgress.Mushrooms());
        AdRequests.InGameRule(this);
    }

    // A mission without a count in this chapter shows none.
    private void ShowProgress(string row, string? progress)
    {
        if (Owner.FindChild(row) is not { } shown) return;
        if (progress is null) shown.SetActive(false);
        else this.SetLabel(row + "Text", progress);
    }

    public void sBack()
    {
        VariblesGlobal.BlockScreebObjM = 0;
        Destroy(Find("PanelTaskGame") ?? Owner);
    }
}
