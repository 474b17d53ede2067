using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend;

/// <summary>What both main-menu intros share: the save load and the menu buttons hidden on the first visit only.</summary>
public abstract class MainMenuIntro : Behaviour
{
    public SceneObject? PanelMain;

    /// <summary>Fallback countdown: the buttons show at the latest this long after the menu opened.</summary>
    public float TimeLeft = 7f;

    protected void LoadSaveRecord() => Find("##LoadSave")?.Get<LoadSave>()?.LoadData();

    protected void ShowButtonsUnlessFirstVisit()
    {
        PanelMain = Find("PanelMain");
        PanelMain?.SetActive(VariblesGlobal.MainMenuLoadCols > 0);
        VariblesGlobal.MainMenuLoadCols += 1;
    }

    protected void CountDownFallback()
    {
        TimeLeft -= Time.DeltaTime;
        if (TimeLeft <= 0) ShowPanelMain();
    }

    protected void ShowPanelMain()
    {
        if (PanelMain is { IsRemoved: false }) PanelMain.SetActive(true);
    }
}
