using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Items;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Content.World;

/// <summary>
/// "Objects/TrapD": the jaw trap, built open. Each jaw is an arm lying flat with a toothed lip
/// standing at its outer end; shutting turns the arms up about world x and slides them along
/// world z, so that the two lips meet over the pan with their teeth. The origin is the middle of
/// its box, as the put-down and settling of items expect: a trap at rest has it
/// <see cref="RestHeight"/> above the floor.
/// </summary>
public static class TrapTemplate
{
    public const string Path = "Objects/TrapD";
    public static readonly Vector3 ColliderSize = new(0.6f, 0.15f, 0.6f);
    public static readonly float RestHeight = ColliderSize.Y / 2f;

    public static void Register(Templates templates) => templates.Add(Path, Build);

    public static void Build(SceneObject root)
    {
        root.Add(new BoxCollider { Size = ColliderSize, IsTrigger = true });
        float floor = -RestHeight;
        root.Child("Base", b => b.At(0f, floor + 0.0125f, 0f).Add(new MeshRenderer(Mesh.Box(0.56f, 0.025f, 0.1f), WorldLooks.DarkIron)));
        foreach (float x in new[] { -0.28f, 0.28f })
            root.Child("Spring", s => s.At(x, floor + 0.02f, 0f).Turned(0f, 0f, 90f).Add(new MeshRenderer(Mesh.Cylinder(0.07f, 0.08f), WorldLooks.Rust)));
        root.Child("Pan", p => p.At(0f, floor + 0.032f, 0f).Add(new MeshRenderer(Mesh.Cylinder(0.15f, 0.014f), WorldLooks.Rust)));

        var zub1 = Jaw(root, "Zub1", side: -1f);
        var zub2 = Jaw(root, "Zub2", side: 1f);
        root.Add(new TrapD { Zub1 = zub1, Zub2 = zub2 });
        // A trap the player puts down in front of him drops onto the floor.
        root.Add(new ItemRest());
    }

    // side -1 lies towards -z (Zub1, shut by +75 pitch), +1 towards +z (Zub2, shut by -75 pitch).
    private static SceneObject Jaw(SceneObject root, string name, float side)
    {
        var jaw = root.AddChild(name).At(0f, -RestHeight + 0.03f, 0.04f * side);
        jaw.Child("Arm", a => a.At(0f, 0f, 0.1f * side).Add(new MeshRenderer(Mesh.Box(0.42f, 0.018f, 0.2f), WorldLooks.TrapSteel)));
        jaw.Child("Lip", l => l.At(0f, 0.05f, 0.2f * side).Add(new MeshRenderer(Mesh.Box(0.42f, 0.1f, 0.014f), WorldLooks.TrapSteel)));
        for (int i = 0; i < 7; i++)
        {
            float x = -0.18f + i * 0.06f;
            jaw.Child("Tooth", t => t.At(x, 0.125f, 0.2f * side).Add(new MeshRenderer(Mesh.Cone(0.035f, 0.05f), WorldLooks.TrapTeeth)));
        }
        return jaw;
    }
}
