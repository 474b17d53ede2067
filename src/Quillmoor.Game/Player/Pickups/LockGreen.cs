using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>
/// The green padlock. Hanging on a door it keeps characters out; taken off the door it always
/// goes into the hand and the door lets characters through again.
/// </summary>
public sealed class LockGreen : HandPickup
{
    public SceneObject? FPSimpulse;
    public SceneObject? Door;
    public bool InDoor;

    public override string ItemName => "LockGreen";
    public override float Reach => 3f;
    protected override string? HandMessage => VariblesGlobalText.Text37;
    protected override bool RemovedOnTake => true;

    protected override void Created() => FPSimpulse = Find("FPSimpulse");

    public override void TakeObject()
    {
        if (!InDoor)
        {
            base.TakeObject();
            return;
        }
        Show(VariblesGlobalText.Text105);
        VariblesGlobal.SelectObject = ItemName;
        if (Door?.Get<NavObstacle>() is { } obstacle) obstacle.Enabled = false;
        Destroy(Owner);
    }
}
