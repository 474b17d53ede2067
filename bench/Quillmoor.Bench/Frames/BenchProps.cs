/*
 * Fills a scene with a chosen number of small props to give the renderer a heavier load. Add hangs
 * them under one root object and works out place, shape and material from the index alone, so the
 * same count gives the same clutter each time.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Bench.Frames;

/// <summary>Clutter for the frame benchmark: crates, jars and balls stacked on the floor in view, in a handful of textured materials.</summary>
internal static class BenchProps
{
    private static readonly Material[] Looks =
    {
        new("Bench_Crate", new Color32(140, 100, 70)) { Texture = new TextureRecipe("planks", new Color32(170, 130, 90), new Color32(60, 40, 25), 1f, 1) },
        new("Bench_Metal", new Color32(130, 125, 115)) { Texture = new TextureRecipe("metal", new Color32(160, 155, 145), new Color32(60, 40, 30), 1f, 2) },
        new("Bench_Stone", new Color32(110, 105, 100)) { Texture = new TextureRecipe("stone", new Color32(140, 135, 130), new Color32(40, 38, 36), 1f, 3) },
        new("Bench_Cloth", new Color32(110, 40, 40)) { Texture = new TextureRecipe("fabric", new Color32(150, 60, 55), new Color32(60, 20, 22), 1f, 4) },
        new("Bench_Plain", new Color32(90, 80, 70)),
    };

    public static void Add(Scene scene, int count)
    {
        var root = scene.CreateObject("BenchProps");
        for (int i = 0; i < count; i++)
        {
            // Fills 24 columns, then 14 rows, then a new layer every 336 props. Prop 699 lands in
            // column 3, row 1, layer 2, at height 0.39.
            int col = i % 24, row = i / 24 % 14, layer = i / (24 * 14);
            var o = root.AddChild("Prop" + i);
            o.LocalPosition = new System.Numerics.Vector3(-3.3f + col * 0.28f, 0.07f + layer * 0.16f, -0.6f + row * 0.36f);
            var mesh = (i % 4) switch
            {
                0 => Mesh.Box(0.14f, 0.14f, 0.14f),
                1 => Mesh.Sphere(0.13f),
                2 => Mesh.Cylinder(0.12f, 0.14f),
                _ => Mesh.Box(0.2f, 0.1f, 0.12f),
            };
            // Four shapes against five materials give 20 different pairings before the pattern
            // repeats.
            o.Add(new MeshRenderer(mesh, Looks[i % Looks.Length]));
        }
    }
}
