using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;

namespace Quillmoor.Game.TestScenes.Characters;

/// <summary>The places the characters go to: hide points of each tag, run points, hiding spots inside furniture and stroll points.</summary>
internal static class TestLevelPoints
{
    private static readonly Material Marker = new("PointMarker", new Engine.UI.Color32(255, 0, 255));

    public static void Build(Scene scene)
    {
        // Hiding boys' points; the first of each list bears the name the boys look for first.
        Points(scene, "HidePoint", "HidePoint1", marked: true,
            new(-8.8f, 0f, -1.2f), new(-1f, 0f, 5.8f), new(2.2f, 0f, -1.2f), new(-3.5f, 0f, -6f));
        Points(scene, "Hide2Point", "Hide2Point1", marked: true,
            new(8.6f, 0f, 6f), new(1f, 0f, 1.2f), new(8.8f, 0f, -1.2f), new(-8.5f, 0f, 3.5f));
        // Run points out in the yard.
        Points(scene, "SpawnPoint", "Point1", marked: true,
            new(-13f, 0f, 10f), new(13f, 0f, 10f), new(13f, 0f, -12f), new(-14f, 0f, -4f));
        Points(scene, "MaPa", "PointMaPaN1", marked: false,
            new(-7f, 0f, 0f), new(-3f, 0f, 4f), new(5f, 0f, -2f), new(4f, 0f, 5f));

        // Hiding spots: a boy stands at the spot and climbs in to the place inside.
        Spot(scene, "HideRunPoint1", new(-8.5f, 0f, 5.5f), new(-9.45f, 0f, 5.5f), "hide");
        Spot(scene, "HideRunPoint2", new(5.3f, 0f, 4f), new(7.9f, 0.02f, 4f), "drop2");
        Spot(scene, "HideRunPoint3", new(8.5f, 0f, 1.5f), new(9.45f, 0f, 1.5f), "hide");
        Spot(scene, "HideRunPoint4", new(9f, 0f, -5.4f), new(9f, 0.1f, -6.5f), "drop2");
    }

    // Points the boys use carry a marker for the level builder, which the boys hide when they take the points.
    private static void Points(Scene scene, string tag, string firstName, bool marked, params Vector3[] places)
    {
        for (int i = 0; i < places.Length; i++)
        {
            var point = scene.CreateObject(i == 0 ? firstName : $"{tag}Place{i + 1}").At(places[i]).Tagged(tag);
            if (marked) point.Add(new MeshRenderer(Mesh.Cylinder(0.3f, 0.02f), Marker));
        }
    }

    private static void Spot(Scene scene, string name, Vector3 front, Vector3 inside, string pose)
    {
        var spot = scene.CreateObject(name).At(front).Tagged("HideRunPoint");
        spot.Add(new MeshRenderer(Mesh.Cylinder(0.3f, 0.02f), Marker));
        var end = scene.CreateObject(name + "End").At(inside);
        end.Add(new MeshRenderer(Mesh.Sphere(0.2f), Marker));
        spot.Add(new HidePoint { PointEnd = end, AnimationSet = pose });
    }

    /// <summary>The see-through figure that shows the player where a boy hides (very easy and easy modes).</summary>
    public static void Ghost(Scene scene, string name, Vector3 at)
    {
        var ghost = scene.CreateObject(name).At(at);
        foreach (var piece in FigureModels.Boy(scene, "Model", CharacterLooks.Boys[1], ghost).SelfAndDescendants())
            if (piece.Get<MeshRenderer>() is { } r) r.Material = CharacterLooks.Ghost;
    }
}
