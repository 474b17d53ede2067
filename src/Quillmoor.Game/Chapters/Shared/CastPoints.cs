using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>
/// The places a chapter's people go to, laid out under one parent. The points carry the level
/// builder's markers, which the boys hide when they take their points.
/// </summary>
public sealed class CastPoints(SceneObject parent, Material marker)
{
    public SceneObject Parent => parent;

    /// <summary>Points with <paramref name="tag"/>: the first named <paramref name="firstName"/>, the rest "{tag}Place{n}".</summary>
    public void Tagged(string tag, string firstName, Vector3[] places, bool marked = true)
    {
        for (int i = 0; i < places.Length; i++)
        {
            var point = parent.AddChild(i == 0 ? firstName : $"{tag}Place{i + 1}").At(places[i]).Tagged(tag);
            if (marked) point.Add(new MeshRenderer(Mesh.Cylinder(0.3f, 0.02f), marker));
        }
    }

    /// <summary>A hiding spot of the furniture boy: where he stands, where he is inside ("{name}End"), and his pose in there.</summary>
    public void HidingSpot(string name, Vector3 front, Vector3 inside, string pose)
    {
        var spot = parent.AddChild(name).At(front).Tagged("HideRunPoint");
        spot.Add(new MeshRenderer(Mesh.Cylinder(0.3f, 0.02f), marker));
        var end = parent.AddChild(name + "End").At(inside);
        end.Add(new MeshRenderer(Mesh.Sphere(0.2f), marker));
        spot.Add(new HidePoint { PointEnd = end, AnimationSet = pose });
    }
}
