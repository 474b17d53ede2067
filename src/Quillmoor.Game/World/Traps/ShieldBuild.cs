using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.World;

/// <summary>The place where the player nails the wooden shield together with the hammer; the nails are not used up.</summary>
public sealed class ShieldBuild : TappedWithin
{
    protected override float Reach => 4f;

    protected override void Create()
    {
        base.Create();
        Owner.Add(new ObjectDesk { Desk = "", Index = 9999 });
    }

    public override void TakeObject()
    {
        if (VariblesGlobal.SelectObject != "molotok")
        {
            InfoBox.Show(this, VariblesGlobalText.Text98);
            return;
        }
        if (VariblesGlobal.Nails <= 0)
        {
            InfoBox.Show(this, VariblesGlobalText.Text99);
            return;
        }
        Spawn("Sound/SoundComplete");
        if (Find("gm_shield") is { } shield) shield.Position = Owner.Position;
        Destroy(Owner);
    }
}
