using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>The warehouse: walking in with a boy in the hands hands him over, as a tap on the car does.</summary>
public sealed class GB_ZoneSklad : Behaviour, ITriggerHandler
{
    protected override void Create() => WalkInZone.Arm(this);

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("Player")) return;
        if (VariblesGlobal.SelectObject == "Boy") BonusHandOver.TakeBoy(this);
        BonusHandOver.CheckWin(this);
    }

    public void OnTriggerExit(Collider other) { }
}
