/*
 * Turns a tap on the attack icon into requests left in VariblesGlobal: IcoPunch for the strike,
 * ActionDropDown for a thrown bomb and ShieldUp for a raised shield. MePlayer then empties the
 * hands, and shieldfps times the shield and lowers it.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Icons;

/// <summary>
/// The attack icon: opens the strike window, throws a held smoke bomb along the view, and raises
/// a held shield in front of the face.
/// </summary>
public sealed class IcoPunch : Behaviour
{
    public const string ThrownBombTemplate = "Objects/buttleboomdrop";
    public const float ThrowForce = 500f;
    public const float ShieldRaise = 5f;

    public SceneObject? PlayerC;
    public SceneObject? FPSShoot;
    public SceneObject? FPSshield;

    protected override void Create()
    {
        PlayerC = Find("FirstPersonCharacter");
        FPSShoot = Find("FPSShoot");
    }

    public void ClickIco()
    {
        // While PlayerHide is not 0 the tap does nothing at all.
        if (VariblesGlobal.PlayerHide != 0) return;
        VariblesGlobal.IcoPunch = 1;

        if (VariblesGlobal.SelectObject == "buttleboom") ThrowBomb();

        // The ShieldUp test keeps a second tap from lifting the shield another 5 units; shieldfps
        // sets it back to 0.
        if (VariblesGlobal.SelectObject == HeldItems.Shield && VariblesGlobal.ShieldUp == 0)
        {
            VariblesGlobal.ShieldUp = 1;
            FPSshield = Find("FPS_shield");
            if (FPSshield is not null) FPSshield.LocalPosition += new Vector3(0f, ShieldRaise, 0f);
        }
    }

    private void ThrowBomb()
    {
        // Request 3 empties the hands without putting the item down; 1 or 2 would also spawn a
        // bomb at the release point.
        VariblesGlobal.ActionDropDown = 3;
        var from = FPSShoot?.Position ?? Owner.Position;
        var bomb = Spawn(ThrownBombTemplate, from);
        var along = PlayerC?.Forward ?? Vector3.UnitZ;
        bomb.Get<RigidBody>()?.AddForce(along * ThrowForce);
    }
}
