/*
 * Overrides the take so that a tap with the lighter selected tests the distance to the garage
 * door, while otherwise the item is taken by the inherited route.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The dynamite. Tapped with the lighter in hand it is lit instead of taken: near the garage door it blows.</summary>
public sealed class Dinamit : HandPickup
{
    public const float BlastReach = 2f;

    public SceneObject? GarageDver;
    public SceneObject? Vzriv;

    public override string ItemName => "Dinamit";
    public override float Reach => 4f;
    public override string? WorldObjectName => "gm_dinamit";
    protected override string? HandMessage => VariblesGlobalText.Text122;

    protected override void Created() => GarageDver = Find("GarageDver2");

    public override void TakeObject()
    {
        if (VariblesGlobal.SelectObject == "Lighter")
        {
            Light();
            return;
        }
        base.TakeObject();
    }

    private void Light()
    {
        // Measured origin to origin with the limit included, so a door exactly 2 units away
        // counts; a door not found at creation leads to the message.
        if (GarageDver is not null && Vector3.Distance(Owner.Position, GarageDver.Position) <= BlastReach)
            Vzriv?.SetActive(true);
        else
            Show(VariblesGlobalText.Text124);
    }
}
