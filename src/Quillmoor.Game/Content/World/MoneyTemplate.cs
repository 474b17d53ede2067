/*
 * Registers a builder under a path; the builder fills the root it is given with a collider, a
 * light rigid body, two meshes and the `Dollar` behaviour.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Content.World;

/// <summary>"Objects/Dollars": a banded bundle of banknotes that drops onto whatever is below it.</summary>
public static class MoneyTemplate
{
    public const string Path = "Objects/Dollars";
    public static readonly Vector3 Size = new(0.28f, 0.09f, 0.14f);

    public static void Register(Templates templates) => templates.Add(Path, Build);

    public static void Build(SceneObject root)
    {
        root.Add(new BoxCollider { Size = Size });
        root.Add(new RigidBody { Mass = 0.2f });
        root.Child("Notes", n => n.Add(new MeshRenderer(Mesh.Box(Size), WorldLooks.Banknote)));
        // Height and depth exceed the notes by 0.006, so the band stands 0.003 proud on four faces
        // instead of sharing their planes.
        root.Child("Band", b => b.Add(new MeshRenderer(Mesh.Box(0.05f, Size.Y + 0.006f, Size.Z + 0.006f), WorldLooks.Brass)));
        root.Add(new Dollar());
    }
}
