using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Player.Icons;

/// <summary>The settings icon: opens the settings panel.</summary>
public sealed class IcoSetup : Behaviour
{
    public void GetSetup()
    {
        var panel = Spawn("UI/PanelSetup");
        panel.Name = "PanelSetup";
        panel.SetParent(Find("Canvas"));
    }
}
