using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.World;

// The game's own all-lower-case name.
#pragma warning disable CS8981

/// <summary>One half of a trap; two make a trap at the workbench. The count outlives the level.</summary>
public sealed class halftrap : TappedWithin
{
    protected override float Reach => 4f;

    protected override void Create()
    {
        base.Create();
        Owner.Add(new ObjectDesk { Desk = "", Index = 9999 });
    }

    public override void TakeObject()
    {
        VariblesGlobal.ddHalfTrap += 1;
        InfoBox.Show(this, VariblesGlobalText.Text129);
        Owner.SetActive(false);
        Destroy(Owner);
    }
}
