using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>An ingredient pack for the workbench: counted.</summary>
public sealed class Ingredients : PickupItem
{
    public override float Reach => 4f;

    public override void TakeObject()
    {
        VariblesGlobal.ddIngredient++;
        Show(VariblesGlobalText.Text94);
        Destroy(Owner);
    }
}
