using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Content.World;

/// <summary>
/// What smashed things leave: the planks of the two crates and the brick chunks of the wall. The
/// pieces are physics bodies thrown apart, so a crate bursts and a wall crumbles, then they lie
/// still on the floor.
/// </summary>
public static class DebrisTemplates
{
    public const string CrateDebris = "Objects/BoxEmu";
    public const string CrateV2Debris = "Objects/box_1_broken";
    public const string WallRubble = "Objects/WallEmu";

    public static void Register(Templates templates)
    {
        // The plain crate's debris is spawned off to the side of the crate; its pieces start back where the crate stood.
        templates.Add(CrateDebris, root => Planks(root, -Crate.DebrisOffset, WorldLooks.CrateWood));
        templates.Add(CrateV2Debris, root => Planks(root, Vector3.Zero, WorldLooks.CrateDark));
        templates.Add(WallRubble, BuildRubble);
    }

    private static void Planks(SceneObject root, Vector3 crateCentre, Material wood)
    {
        var rng = new Random(7);
        for (int i = 0; i < 10; i++)
        {
            var at = crateCentre + new Vector3(Jitter(rng, 0.3f), Jitter(rng, 0.3f), Jitter(rng, 0.3f));
            var size = new Vector3(0.75f - (float)rng.NextDouble() * 0.35f, 0.035f, 0.15f);
            Piece(root, "Plank", at, new Vector3(Jitter(rng, 60f), (float)rng.NextDouble() * 180f, Jitter(rng, 60f)), size, wood);
        }
        Dust(root, crateCentre, new Color32(150, 126, 96, 150), 0.9f);
        root.Add(new DebrisBurst { Centre = crateCentre, Speed = 2.5f });
    }

    // The rubble appears 1.5 above the foot of the wall; the chunks fill the wall's face and fall from there.
    private static void BuildRubble(SceneObject root)
    {
        var rng = new Random(9);
        for (int row = 0; row < 5; row++)
        for (int col = 0; col < 4; col++)
        {
            var at = new Vector3(-0.26f - 0.75f + col * 0.5f, -1.5f + 0.25f + row * 0.48f, Jitter(rng, 0.05f));
            var size = new Vector3(0.42f + Jitter(rng, 0.06f), 0.36f + Jitter(rng, 0.06f), 0.12f);
            Piece(root, "Chunk", at, new Vector3(Jitter(rng, 10f), Jitter(rng, 10f), Jitter(rng, 10f)), size, row % 2 == 0 ? WorldLooks.Brick : WorldLooks.Plaster);
        }
        Dust(root, new Vector3(-0.26f, -0.6f, 0f), new Color32(170, 160, 146, 170), 1.6f);
        root.Add(new DebrisBurst { Centre = new Vector3(-0.26f, -1.5f, -0.6f), Speed = 1.6f });
    }

    private static void Piece(SceneObject root, string name, Vector3 at, Vector3 euler, Vector3 size, Material look)
    {
        root.Child(name, p =>
        {
            p.At(at).Turned(euler.X, euler.Y, euler.Z);
            p.Add(new MeshRenderer(Mesh.Box(size), look));
            p.Add(new BoxCollider { Size = size, AffectsNavigation = false });
            p.Add(new RigidBody { Mass = 0.4f });
        });
    }

    private static void Dust(SceneObject root, Vector3 at, Color32 color, float radius) =>
        root.Child("Dust", d => d.At(at).Add(new ParticleEmitter { Kind = ParticleKind.Dust, Color = color, Radius = radius, Rate = 60f, Loop = false, Duration = 1.2f }));

    private static float Jitter(Random rng, float amount) => ((float)rng.NextDouble() * 2f - 1f) * amount;
}
