using System.Numerics;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Icons;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>
/// The watch camera: only Grandpa handles it. It carries its watch zone; taken, it leaves the
/// scene and comes back as a new camera where it is put down.
/// </summary>
public sealed class CameraR : HandPickup
{
    public const string ZoneTemplate = "Objects/MyZoneControll";

    /// <summary>Taken out of the backpack, the camera stands this much lower than other items.</summary>
    public static readonly Vector3 BackpackOffset = new(0f, -0.6f, 0f);

    public override string ItemName => "Camera";
    public override float Reach => 4f;
    protected override bool TagsItself => false;
    protected override string? HandMessage => VariblesGlobalText.Text28;
    protected override bool RemovedOnTake => true;

    protected override void Created()
    {
        var zone = Spawn(ZoneTemplate, Owner);
        zone.LocalPosition = new Vector3(0f, 0.5f, 0f);
        zone.LocalRotation = Quaternion.Identity;
    }

    protected override string? Refusal() => VariblesGlobal.SelectCharacter != 2 ? VariblesGlobalText.Text29 : null;

    protected override void Stashed(IcoBackPack backpack) => backpack.DefPosition = BackpackOffset;
}
