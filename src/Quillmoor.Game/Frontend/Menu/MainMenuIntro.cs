using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// What both main-menu intros share: the save load and the menu buttons hidden on the first visit
/// only. A player who does not wait for the intro gets the buttons at once: while they are
/// hidden, a click anywhere or any key shows them.
/// </summary>
public abstract class MainMenuIntro : Behaviour
{
    public const string SkipName = "IntroSkip";

    public SceneObject? PanelMain;

    /// <summary>The screen-wide catcher of that click or key; live only while the buttons are hidden.</summary>
    public SceneObject? IntroSkip;

    /// <summary>Fallback countdown: the buttons show at the latest this long after the menu opened.</summary>
    public float TimeLeft = 7f;

    protected void LoadSaveRecord() => Find("##LoadSave")?.Get<LoadSave>()?.LoadData();

    /// <summary>Puts the catcher over the whole canvas, in front of everything built before it.</summary>
    public static void AddSkip(SceneObject canvas, MainMenuIntro intro)
    {
        var skip = canvas.AddChild(SkipName).UiFill();
        skip.Add(new UiButton { HotKey = InputActions.AnyKey }).Bind(intro, nameof(SkipIntro));
    }

    /// <summary>Called by the catcher.</summary>
    public void SkipIntro() => ShowPanelMain();

    protected void ShowButtonsUnlessFirstVisit()
    {
        PanelMain = Find("PanelMain");
        IntroSkip = Find(SkipName);
        bool firstVisit = VariblesGlobal.MainMenuLoadCols == 0;
        PanelMain?.SetActive(!firstVisit);
        IntroSkip?.SetActive(firstVisit);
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
        if (IntroSkip is { IsRemoved: false }) IntroSkip.SetActive(false);
    }
}
