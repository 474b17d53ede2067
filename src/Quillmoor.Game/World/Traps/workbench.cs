using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.World;

// The game's own all-lower-case name.
#pragma warning disable CS8981

/// <summary>
/// The crafting table. One tap makes a smoke bomb from a bottle and a portion of ingredients,
/// and, in the same tap and whatever the bomb did, a trap from two trap halves.
/// </summary>
public sealed class workbench : TappedWithin
{
    protected override float Reach => 4f;
    public const float SettleSeconds = 2f;

    public SceneObject? PosSpawn;

    protected override void Create()
    {
        base.Create();
        Owner.Add(new ObjectDesk { Desk = "", Index = 9999 });
    }

    public override void TakeObject()
    {
        var spot = PosSpawn?.Position ?? Owner.Position;
        if (VariblesGlobal.ddBotle <= 0 || VariblesGlobal.ddIngredient <= 0)
        {
            InfoBox.Show(this, VariblesGlobalText.Text96);
        }
        else
        {
            VariblesGlobal.ddBotle -= 1;
            VariblesGlobal.ddIngredient -= 1;
            Make("Objects/buttleboom", spot);
        }

        if (VariblesGlobal.ddHalfTrap >= 2)
        {
            VariblesGlobal.ddHalfTrap -= 2;
            Make("Objects/TrapD", spot + Vector3.UnitY);
        }
    }

    // Products fall onto the bench and settle there.
    private void Make(string template, Vector3 at)
    {
        Spawn("Sound/SoundMetalHit");
        Spawn(template, at, Quaternion.Identity).Add(new mRigidBody { TimerLeft = SettleSeconds });
    }
}
