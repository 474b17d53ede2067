using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The main task is done but the extra one is not: win now, or play on.</summary>
public sealed class PanelEndDop : Behaviour
{
    protected override void Create()
    {
        VariblesGlobal.BlockScreebObjM = 1;
        this.SetLabel("BtnWinText", VariblesGlobalText.Text47);
        this.SetLabel("BtnContinueText", VariblesGlobalText.Text51);
        this.SetLabel("TextEndDop", VariblesGlobalText.Text52);
    }

    /// <summary>Goes to the closing scene of the chapter being played, not always to chapter 0's.</summary>
    public void ButtonVictory()
    {
        VariblesGlobal.BlockScreebObjM = 0;
        var cover = this.ShowLoadingPanel();
        if (!this.TryLoadScene(ChapterTable.WinSceneOf(Scene.Name))) Destroy(cover);
    }

    public void ButtonClose()
    {
        VariblesGlobal.BlockScreebObjM = 0;
        Destroy(Find("PanelEndDop") ?? Owner);
    }
}
