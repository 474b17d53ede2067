using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>Chapter 0's walk-in drop-off: carrying a boy into the volume hands him over, as a tap on the car does.</summary>
public sealed class ZoneSklad : Behaviour, ITriggerHandler
{
    public int StateMoneyMushroom;
    public int State;

    protected override void Create() => WalkInZone.Arm(this);

    public void OnTriggerEnter(Collider other)
    {
        bool player = other.Owner.CompareTag("Player");
        InfoBox.Show(this, VariblesGlobalText.Text91);
        if (player) MainMissionDropOff.TakeBoy(this);
        MainMissionDropOff.PayMushroomReward(this, ref StateMoneyMushroom);
        if (player) MainMissionDropOff.CheckMission(this, ref State);
    }

    public void OnTriggerExit(Collider other) { }
}
