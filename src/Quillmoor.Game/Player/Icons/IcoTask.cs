using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Player.Icons;

/// <summary>The task icon: opens the chapter's task panel.</summary>
public sealed class IcoTask : Behaviour
{
    public void ShowTaskGame()
    {
        var panel = Spawn("UI/PanelTaskGame");
        panel.Name = "PanelTaskGame";
        panel.SetParent(Find("Canvas"));
    }
}
