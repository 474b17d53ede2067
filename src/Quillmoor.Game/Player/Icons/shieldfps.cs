#pragma warning disable CS8981 // the game names this component in lower case
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Icons;

/// <summary>On the shield's hand model: a raised shield gets too heavy after one second in total per pick-up.</summary>
public sealed class shieldfps : Behaviour, IFrameStep
{
    public const float HoldSeconds = 1f;

    public Vector3 DefaultLocalPosition;
    public float TimerLeft = HoldSeconds;

    protected override void OnActivated()
    {
        TimerLeft = HoldSeconds;
        DefaultLocalPosition = Owner.LocalPosition;
    }

    public void Step()
    {
        if (VariblesGlobal.ShieldUp != 1) return;
        TimerLeft -= Time.DeltaTime;
        if (TimerLeft > 0f) return;
        Owner.LocalPosition = DefaultLocalPosition;
        VariblesGlobal.ShieldUp = 0;
        VariblesGlobal.ActionDropDown = 3;
        InfoBox.Show(this, VariblesGlobalText.Text103);
    }
}
