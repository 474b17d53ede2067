using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The mission briefing before a chapter: the chapter's two mission texts, then the chapter itself.</summary>
public sealed class PanelTask : LoadNextScreen
{
    protected override string? NextScene => ChapterTable.SceneOf(VariblesGlobal.SelectChapter);

    protected override void Create() => MissionLabels.Set(this);

    public void StartGame() => BeginLoad();
}
