using Quillmoor.Engine.Physics;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Core.SelfRemoval;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>A screw of the lid; with the fourth out, the lid of chapters 0 and 1 falls away.</summary>
public sealed class screwObject : ToolTarget
{
    public const float LidLifetime = 2f;

    protected override string Tool => "Wrench";
    protected override string Hint => VariblesGlobalText.Text12;

    public override void TakeObject()
    {
        Spawn("Sound/SoundTake");
        VariblesGlobal.Wrench++;
        if (VariblesGlobal.Wrench > 3 && ChapterBook.Of(Scene.Name).ScrewLid is { } lidName && Find(lidName) is { } lid)
        {
            lid.Add(new RigidBody());
            lid.Add(new Destroy { DestroyTimer = LidLifetime });
        }
        Destroy(Owner);
    }
}
