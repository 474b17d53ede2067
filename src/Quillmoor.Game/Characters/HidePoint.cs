using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Characters;

/// <summary>
/// A hiding spot: <see cref="PointEnd"/> is the place inside it and <see cref="AnimationSet"/> the
/// boy's animation flag while he is in there. The markers are for the level builder only, so both
/// lose their meshes when the level starts.
/// </summary>
public sealed class HidePoint : Behaviour
{
    public SceneObject? PointEnd;
    public string AnimationSet = "hide";

    protected override void Create()
    {
        RemoveMeshes(Owner);
        if (PointEnd is not null) RemoveMeshes(PointEnd);
    }

    private static void RemoveMeshes(SceneObject obj)
    {
        foreach (var renderer in obj.GetAll<MeshRenderer>().ToArray())
            obj.Remove(renderer);
    }
}
