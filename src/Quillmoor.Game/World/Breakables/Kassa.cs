using System.Numerics;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.World;

/// <summary>The till: smashed once, it spills a bundle of money and stays behind, switched off.</summary>
public sealed class Kassa : SmashedWithTool
{
    public const float MoneyAbove = 0.15f;

    protected override float Reach => 4f;
    protected override string Refusal => VariblesGlobalText.Text20;
    protected override bool Smashes(string heldItem) => BreakingTools.IsHeld(heldItem);

    public override void TakeObject()
    {
        Spawn("Sound/SoundBigCrash", Owner.Position);
        VariblesGlobal.IcoPunch = 1;
        Spawn("Objects/Dollars", Owner.Position + new Vector3(0f, MoneyAbove, 0f), Quaternion.Identity);
        Owner.SetActive(false);
    }
}
