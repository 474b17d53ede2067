using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The bone for the skeletons' dog; taken, it leaves the scene.</summary>
public sealed class BoneHG : HandPickup
{
    public override string ItemName => "Bone";
    public override float Reach => 3f;
    protected override bool RemovedOnTake => true;

    public double ClickTime
    {
        get => clickTime;
        set => clickTime = value;
    }
}
