using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The chapter list: each button writes the chapter and goes on to the difficulty screen.</summary>
public sealed class ChaptersUI : Behaviour
{
    /// <summary>The screen's canvas, set in the scene; the loading-ad panel goes under it.</summary>
    public SceneObject? _Canvas;

    protected override void Create()
    {
        VariblesGlobal._Canvas = _Canvas;
        this.SetLabel("TextSelectChapter", VariblesGlobalText.Text54);
        foreach (var chapter in ChapterTable.Chapters)
            if (Find(DeskLabel(chapter)) is not null && ChapterTable.MissionTexts(chapter) is { } texts)
                this.SetLabel(DeskLabel(chapter), texts.Main);
        VariblesGlobal.PauseGame = true;
        _ShowAD();
    }

    /// <summary>The label on a chapter's card that shows its main mission.</summary>
    public static string DeskLabel(int chapter) => "ChapterDesk" + chapter;

    public void _ShowAD() => AdRequests.ShowAD(this);

    public void btnChapter0() => Choose(0);
    public void btnChapter1() => Choose(1);
    public void btnChapter2() => Choose(2);
    public void btnChapterBonus() => Choose(ChapterTable.Bonus);
    public void _btnChapterSquid() => Choose(ChapterTable.Squid);
    public void _btnChapterHelloween() => Choose(ChapterTable.Halloween);

    private void Choose(int chapter)
    {
        VariblesGlobal.SelectChapter = chapter;
        LoadScene("SelectMode");
    }
}
