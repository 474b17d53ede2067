using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.World;

/// <summary>A thin wall the player knocks down with a hammer or the bat; smoke may rise behind it to drive out a boy hiding there.</summary>
public sealed class WallBreak : SmashedWithTool
{
    public static readonly Vector3 RubbleOffset = new(0.26f, 1.5f, 0f);

    public SceneObject? SmokeCoor;

    protected override float Reach => 5f;
    protected override string Refusal => VariblesGlobalText.Text90;
    protected override bool Smashes(string heldItem) => heldItem is "molotok" or "Hammer" or "Bat";

    public override void TakeObject()
    {
        Spawn("Sound/wallBreak");
        Spawn("Objects/WallEmu", Owner.Position + RubbleOffset, Owner.Rotation);
        if (SmokeCoor is { Exists: true } smoke) Spawn("Objects/SmokeS", smoke.Position, Quaternion.Identity);
        Destroy(Owner);
    }
}
