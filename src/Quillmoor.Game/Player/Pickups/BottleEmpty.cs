using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>An empty bottle for the workbench: counted.</summary>
public sealed class BottleEmpty : PickupItem
{
    public override float Reach => 4f;

    public override void TakeObject()
    {
        VariblesGlobal.ddBotle++;
        Show(VariblesGlobalText.Text95);
        HideAndRemove();
    }
}
