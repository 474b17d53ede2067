using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The labels the briefing and the in-game task panel share.</summary>
internal static class MissionLabels
{
    public static void Set(Behaviour screen)
    {
        screen.SetLabel("BtnStartText", VariblesGlobalText.Text53);
        screen.SetLabel("TextTask", VariblesGlobalText.Text67);
        screen.SetLabel("TextTask2", VariblesGlobalText.Text69);
        // Any other chapter value leaves the labels with the text they were built with.
        if (ChapterTable.MissionTexts(VariblesGlobal.SelectChapter) is not { } texts) return;
        screen.SetLabel("TextDesk", texts.Main);
        screen.SetLabel("TextDesk2", texts.Extra);
    }
}
