using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>A board that the saw cuts loose: the cut board appears where it was.</summary>
public sealed class WoodRezka : ToolTarget
{
    public SceneObject? GmWood;

    protected override string Tool => "saw";
    protected override string Hint => VariblesGlobalText.Text88;
    protected override bool TagsItself => false;

    public override void TakeObject()
    {
        if (GmWood is not null) GmWood.Position = Owner.Position + new Vector3(0f, 0.25f, 0f);
        Destroy(Owner);
    }
}
