/*
 * Assembles the dog as a tree of pivots with meshes hung from them, then gives its root an
 * animator with one clip for each state in DogPoses. The clips find the pivots by the paths in
 * DogJoints, so the object names and their nesting here must spell those paths exactly. Clips turn
 * the pivots, while the tilt and scale that shape a mesh sit on the mesh's own object, where
 * posing leaves them alone.
 */
using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using J = Quillmoor.Game.Content.Characters.DogJoints;

namespace Quillmoor.Game.Content.Characters;

/// <summary>
/// A big farm dog of primitives: a long body with a deep chest, four two-jointed legs, a neck
/// with a red collar, a head with pointed ears, a muzzle and a jaw that opens, and a tail; each
/// joint a pivot with its meshes hung from it and an <see cref="Animator"/> on the root whose
/// states (<see cref="DogPoses.States"/>) pose them. The root stands at the paws and faces +z.
/// </summary>
public static class DogModel
{
    /// <summary>
    /// Height of the Body pivot at rest. The front legs are sized to it: 0.05 + 0.23 + 0.215 =
    /// 0.495 puts the paw's centre at 0.025, half its 0.05 height, so the paw rests on the ground.
    /// The clips follow a change here, the leg lengths don't.
    /// </summary>
    public const float ShoulderHeight = 0.52f;

    private static readonly Material Fur = new("Dog_Fur", new Color32(132, 86, 48))
        { Texture = new TextureRecipe("fabric", new Color32(150, 100, 58), new Color32(96, 60, 32), 1f, 41), TextureTiling = 4f };
    private static readonly Material Saddle = new("Dog_Saddle", new Color32(46, 34, 26))
        { Texture = new TextureRecipe("fabric", new Color32(60, 44, 32), new Color32(28, 20, 16), 1f, 42), TextureTiling = 4f };
    private static readonly Material Muzzle = new("Dog_Muzzle", new Color32(196, 160, 112));
    private static readonly Material Nose = new("Dog_Nose", new Color32(18, 14, 12));
    private static readonly Material Eye = new("Dog_Eye", new Color32(24, 16, 8)) { Emissive = new Color32(40, 26, 6) };
    private static readonly Material Tongue = new("Dog_Tongue", new Color32(200, 80, 90));
    private static readonly Material Collar = new("Dog_Collar", new Color32(170, 30, 28));

    public static SceneObject Build(Scene scene, string name, SceneObject? parent = null)
    {
        var root = scene.CreateObject(name, parent);
        var bodyRest = new Vector3(0f, ShoulderHeight, 0f);

        var body = root.AddChild("Body");
        body.LocalPosition = bodyRest;
        Part(body, "Torso", Mesh.Capsule(0.3f, 0.82f), Fur, new(0f, 0f, -0.02f), pitch: 90f);
        Part(body, "Chest", Mesh.Sphere(0.36f), Fur, new(0f, -0.02f, 0.2f), scale: new(0.95f, 1.05f, 1.1f));
        // The capsule is upright until the pitch of 90 lays it along the spine. Scale applies
        // along the mesh's own axes, so the 0.8 on Z flattens the saddle's height, not its length.
        Part(body, "Back", Mesh.Capsule(0.24f, 0.6f), Saddle, new(0f, 0.07f, -0.06f), pitch: 90f, scale: new(1f, 1f, 0.8f));
        Part(body, "Haunch", Mesh.Sphere(0.3f), Fur, new(0f, 0f, -0.28f));

        var neck = body.AddChild("Neck");
        neck.LocalPosition = new Vector3(0f, 0.07f, 0.3f);
        Part(neck, "NeckFur", Mesh.Capsule(0.17f, 0.3f), Fur, new(0f, 0.12f, 0f));
        Part(neck, "Collar", Mesh.Cylinder(0.19f, 0.045f), Collar, new(0f, 0.06f, 0f));

        var head = neck.AddChild("Head");
        head.LocalPosition = new Vector3(0f, 0.25f, 0f);
        Part(head, "Skull", Mesh.Box(0.2f, 0.18f, 0.21f), Fur, new(0f, 0.03f, 0.02f));
        Part(head, "Brow", Mesh.Box(0.16f, 0.05f, 0.08f), Saddle, new(0f, 0.12f, -0.01f));
        Part(head, "Snout", Mesh.Box(0.12f, 0.09f, 0.17f), Muzzle, new(0f, 0f, 0.18f));
        Part(head, "NoseTip", Mesh.Sphere(0.055f), Nose, new(0f, 0.03f, 0.265f));
        Part(head, "EyeL", Mesh.Sphere(0.04f), Eye, new(-0.06f, 0.07f, 0.12f));
        Part(head, "EyeR", Mesh.Sphere(0.04f), Eye, new(0.06f, 0.07f, 0.12f));
        Part(head, "EarL", Mesh.Cone(0.075f, 0.13f), Saddle, new(-0.07f, 0.17f, -0.03f), roll: 14f);
        Part(head, "EarR", Mesh.Cone(0.075f, 0.13f), Saddle, new(0.07f, 0.17f, -0.03f), roll: -14f);
        // The hinge is at the back of the jaw: the lower jaw is 0.16 long and centred 0.08 ahead,
        // so a positive pitch drops its tip and opens the mouth. The tongue hangs from the same
        // pivot and moves along.
        var jaw = head.AddChild("Jaw");
        jaw.LocalPosition = new Vector3(0f, -0.05f, 0.1f);
        Part(jaw, "LowerJaw", Mesh.Box(0.1f, 0.035f, 0.16f), Muzzle, new(0f, -0.015f, 0.08f));
        Part(jaw, "Tongue", Mesh.Box(0.06f, 0.012f, 0.12f), Tongue, new(0f, 0.008f, 0.08f));

        // Unposed, the tail points straight up; the poses lean it back with a negative pitch.
        var tail = body.AddChild("Tail");
        tail.LocalPosition = new Vector3(0f, 0.07f, -0.4f);
        Part(tail, "TailFur", Mesh.Capsule(0.075f, 0.4f), Saddle, new(0f, 0.19f, 0f));

        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            Leg(body, "F" + side, new(0.1f * x, -0.05f, 0.25f), thigh: 0.28f, shinAt: 0.23f, shin: 0.24f, pawAt: 0.215f, upper: 0.1f);
            // Straight, a hind leg measures 0.02 + 0.27 + 0.235 = 0.525, more than the shoulder
            // height. It fits because the standing pose bends it, thigh at -22 and shin at 42,
            // which shortens its reach to about 0.49.
            Leg(body, "B" + side, new(0.1f * x, -0.02f, -0.3f), thigh: 0.3f, shinAt: 0.27f, shin: 0.25f, pawAt: 0.235f, upper: 0.13f);
        }

        var animator = new Animator();
        // The state's name serves as its flag too. The clips need the body's rest position because
        // their body offsets are relative to it; the death pose, for one, subtracts its height to
        // bring the body down.
        foreach (var state in DogPoses.States) animator.AddState(state, DogPoses.Clip(state, bodyRest), state);
        root.Add(animator);
        return root;
    }

    /// <summary>
    /// Builds the names from the suffix, so "FL" gives LegFL with ShinFL inside it. The shin pivot
    /// sits above the thigh's lower end (0.23 against about 0.26 in front), and that overlap hides
    /// the joint when the knee folds.
    /// </summary>
    private static void Leg(SceneObject body, string which, Vector3 hip, float thigh, float shinAt, float shin, float pawAt, float upper)
    {
        var leg = body.AddChild("Leg" + which);
        leg.LocalPosition = hip;
        Part(leg, "Thigh", Mesh.Capsule(upper, thigh), Fur, new(0f, -thigh * 0.42f, 0f));
        var lower = leg.AddChild("Shin" + which);
        lower.LocalPosition = new Vector3(0f, -shinAt, 0f);
        Part(lower, "Shank", Mesh.Capsule(0.07f, shin), Fur, new(0f, -shin * 0.45f, 0f));
        Part(lower, "Paw", Mesh.Box(0.085f, 0.05f, 0.12f), Muzzle, new(0f, -pawAt, 0.03f));
    }

    private static void Part(SceneObject pivot, string name, Mesh mesh, Material material, Vector3 at,
        float pitch = 0f, float roll = 0f, Vector3? scale = null)
    {
        var part = pivot.AddChild(name);
        part.LocalPosition = at;
        // Without a tilt or a scale the part keeps the values it was created with.
        if (pitch != 0f || roll != 0f) part.LocalRotation = Rotations.Euler(pitch, 0f, roll);
        if (scale is { } s) part.LocalScale = s;
        part.Add(new MeshRenderer(mesh, material));
    }
}
