using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Content.Items;

namespace Quillmoor.Game.Content.Skeletons;

/// <summary>"SkeletCrash": a skeleton fallen apart into seven bones, each a body of its own, standing as it stood.</summary>
public static class BoneHeap
{
    // Each bone starts a little off upright, so that none is left standing on its own.
    private sealed record Piece(string Name, Vector3 At, Vector3 Box, float Mass, Action<SceneObject> Look, Vector3 Tilt = default);

    private static readonly Material B = SkeletonModels.Bone;

    private static readonly Piece[] Pieces =
    {
        new("_Head", new(0f, 1.47f, 0f), new(0.22f, 0.24f, 0.24f), 1.5f, p =>
        {
            p.Part("Cranium", Mesh.Sphere(0.23f), B, 0f, 0f, 0f);
            p.Part("SocketL", Mesh.Sphere(0.06f), SkeletonModels.Socket, -0.045f, 0.01f, 0.09f);
            p.Part("SocketR", Mesh.Sphere(0.06f), SkeletonModels.Socket, 0.045f, 0.01f, 0.09f);
        }),
        new("_Body", new(0f, 1.12f, 0f), new(0.3f, 0.34f, 0.18f), 3f, p =>
        {
            for (int i = 0; i < 5; i++) p.Part("Rib" + i, Mesh.Box(0.24f + MathF.Min(i, 3) * 0.02f, 0.022f, 0.15f), B, 0f, -0.12f + i * 0.055f, 0f);
            p.Part("Column", Mesh.Cylinder(0.025f, 0.34f), SkeletonModels.DarkBone, 0f, 0f, -0.06f);
        }),
        new("_BodyDown", new(0f, 0.86f, 0f), new(0.26f, 0.1f, 0.12f), 2f, p => p.Part("Pelvis", Mesh.Box(0.26f, 0.1f, 0.12f), B, 0f, 0f, 0f)),
        new("_HandLeft", new(-0.36f, 1.08f, 0f), new(0.06f, 0.55f, 0.06f), 0.8f, Limb, new(0f, 0f, 35f)),
        new("_HandRight", new(0.36f, 1.08f, 0f), new(0.06f, 0.55f, 0.06f), 0.8f, Limb, new(0f, 0f, -35f)),
        new("_LegLeft", new(-0.14f, 0.4f, 0.05f), new(0.07f, 0.74f, 0.07f), 1.2f, Limb, new(22f, 0f, 18f)),
        new("_LegRight", new(0.14f, 0.4f, -0.05f), new(0.07f, 0.74f, 0.07f), 1.2f, Limb, new(-18f, 0f, -20f)),
    };

    // One unit long; the piece stretches it to its length.
    private static void Limb(SceneObject p) => p.Part("Shaft", Mesh.Capsule(0.035f, 1f), B, 0f, 0f, 0f);

    public static void Build(SceneObject root)
    {
        var bones = new Dictionary<string, SceneObject>();
        foreach (var piece in Pieces)
        {
            var bone = root.AddChild(piece.Name).At(piece.At).Turned(piece.Tilt.X, piece.Tilt.Y, piece.Tilt.Z);
            piece.Look(bone);
            if (piece.Name.StartsWith("_Hand") || piece.Name.StartsWith("_Leg")) bone.Children[0].LocalScale = new Vector3(1f, piece.Box.Y, 1f);
            // Apart from one another at the start: bones that begin inside each other cost the solver dearly as they tumble.
            Engine.Physics.Collider shape = piece.Name == "_Head"
                ? new SphereCollider { Radius = piece.Box.Y / 2f }
                : new BoxCollider { Size = piece.Box };
            (shape.AffectsNavigation, shape.StopsWalkingBody, shape.IgnoreRays) = (false, false, true);
            bone.Add(shape);
            bone.Add(new RigidBody { Mass = piece.Mass });
            bones[piece.Name] = bone;
        }
        root.Add(new SkeletCrash
        {
            _Head = bones["_Head"], _Body = bones["_Body"], _BodyDown = bones["_BodyDown"],
            _HandLeft = bones["_HandLeft"], _HandRight = bones["_HandRight"],
            _LegLeft = bones["_LegLeft"], _LegRight = bones["_LegRight"],
        });
    }
}
