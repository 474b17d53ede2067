/*
 * Builds skeleton and king figures out of simple meshes hung on a tree of named joints. Skeleton
 * and King follow the same path: Joints makes the empty joint tree, Body and Skull hang the bones
 * on it, the method adds its own heads, weapons or regalia, and Animate gives the root an
 * animator. Meshes belong to joints, so a pose that turns a joint carries its bones and whatever
 * is held. The materials and the clip table are static and serve every figure built.
 */
using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Items;

namespace Quillmoor.Game.Content.Characters;

/// <summary>
/// The bony figures: ordinary skeletons with three heads to choose from, two weapons and the two
/// prizes in hand, and the king, bigger, crowned and caped. Their joints carry the figures' names
/// ("Rig/Hips/Spine/Head" …), so the figures' poses move them; the root stands at the feet and faces +z.
/// </summary>
public static class SkeletonModels
{
    /// <summary>
    /// The materials are created once with the class, and the same instances are passed for each
    /// figure, so a property changed at run time is not private to one skeleton.
    /// </summary>
    public static readonly Material Bone = new("Skel_Bone", new Color32(214, 204, 176)) { Texture = new TextureRecipe("stone", new Color32(232, 224, 200), new Color32(176, 164, 132), 2f, 7), TextureTiling = 2f };
    public static readonly Material DarkBone = new("Skel_DarkBone", new Color32(140, 128, 100));
    public static readonly Material Socket = new("Skel_Socket", new Color32(12, 8, 8));
    public static readonly Material EyeGlow = new("Skel_EyeGlow", new Color32(120, 255, 120)) { Emissive = new Color32(90, 230, 90) };
    /// <summary>
    /// Passed to Skull in place of EyeGlow; the eye material is the only thing that differs between
    /// the king's skull and an ordinary one.
    /// </summary>
    public static readonly Material KingEyes = new("Skel_KingEyes", new Color32(255, 60, 30)) { Emissive = new Color32(255, 50, 20) };
    public static readonly Material Rust = new("Skel_Rust", new Color32(120, 70, 40)) { Texture = new TextureRecipe("metal", new Color32(140, 84, 48), new Color32(70, 40, 24), 3f, 3) };
    public static readonly Material Blade = new("Skel_Blade", new Color32(180, 184, 192)) { Emissive = new Color32(24, 26, 30) };
    public static readonly Material Crown = new("Skel_Crown", new Color32(230, 180, 50)) { Emissive = new Color32(60, 40, 6) };
    public static readonly Material Jewel = new("Skel_Jewel", new Color32(200, 20, 40)) { Emissive = new Color32(120, 10, 20) };
    public static readonly Material Cape = new("Skel_Cape", new Color32(90, 16, 24)) { Texture = new TextureRecipe("fabric", new Color32(110, 22, 30), new Color32(50, 8, 12), 3f, 5), TextureTiling = 3f };
    public static readonly Material Horn = new("Skel_Horn", new Color32(60, 50, 40));
    public static readonly Material Helmet = new("Skel_Helmet", new Color32(80, 82, 88));

    /// <summary>
    /// Hip height at rest, used twice: Joints places the hips here and Clips hands the same value
    /// to PoseLibrary. Change it only here, or the posed hips and the built hips would disagree.
    /// The legs are cut to it: 0.78 - 0.04 - 0.36 - 0.38 = 0 puts the centre of the foot at the
    /// root's height.
    /// </summary>
    private static readonly Vector3 HipsRest = new(0, 0.78f, 0);

    /// <summary>An ordinary skeleton, about 1.6 tall, with every alternative part; its behaviour removes those it does without.</summary>
    public static SkeletonParts Skeleton(Scene scene, string name, SceneObject parent)
    {
        var j = Joints(scene, name, parent, 1f);
        Body(j);
        // The three heads share the head joint's origin and overlap until only one is left. The
        // neck hangs on the joint itself, put there by Body, so it stays whichever head goes.
        var head1 = j.Head.AddChild("Head1");
        Skull(head1, EyeGlow);
        var head2 = j.Head.AddChild("Head2");
        Skull(head2, EyeGlow);
        // The horns mirror each other: both the x offset and the tilt about z change sign.
        head2.Part("HornL", Mesh.Cone(0.04f, 0.16f), Horn, -0.08f, 0.26f, 0f, 0f, 0f, 25f);
        head2.Part("HornR", Mesh.Cone(0.04f, 0.16f), Horn, 0.08f, 0.26f, 0f, 0f, 0f, -25f);
        var head3 = j.Head.AddChild("Head3");
        Skull(head3, EyeGlow);
        head3.Part("Helmet", Mesh.Sphere(0.25f), Helmet, 0f, 0.2f, -0.01f);
        head3.Part("Brim", Mesh.Cylinder(0.15f, 0.02f), Helmet, 0f, 0.16f, 0f);

        var hand = j.Right.Forearm;
        // The offset of -0.27 is where Body centres the hand on the forearm, so the grip sits in
        // the fist. The quarter turn about x lays the weapon's long y axis along the forearm's z
        // axis; parts below are therefore placed by their y. Weapon2 takes the same place.
        var weapon1 = hand.AddChild("Weapon1").At(0f, -0.27f, 0.02f).Turned(90f, 0f, 0f);
        weapon1.Part("Blade", Mesh.Box(0.05f, 0.62f, 0.012f), Rust, 0f, 0.38f, 0f);
        weapon1.Part("Guard", Mesh.Box(0.18f, 0.03f, 0.04f), DarkBone, 0f, 0.06f, 0f);
        weapon1.Part("Hilt", Mesh.Cylinder(0.018f, 0.12f), DarkBone, 0f, 0f, 0f);
        var weapon2 = hand.AddChild("Weapon2").At(0f, -0.27f, 0.02f).Turned(90f, 0f, 0f);
        weapon2.Part("Shaft", Mesh.Cylinder(0.025f, 0.55f), DarkBone, 0f, 0.2f, 0f);
        weapon2.Part("Knob", Mesh.Sphere(0.13f), Bone, 0f, 0.48f, 0f);

        var left = j.Left.Forearm;
        // Both prizes occupy the left hand at the same spot, leaving the right one to the weapons.
        var axe = left.AddChild("sAxe").At(0f, -0.27f, 0.02f).Turned(80f, 0f, 0f);
        ToolShapes.Axe.Build(axe);
        var hammer = left.AddChild("sMolotok").At(0f, -0.27f, 0.02f).Turned(80f, 0f, 0f);
        ToolShapes.ClawHammer.Build(hammer);
        Animate(j.Root);
        // The record holds the parent object of each alternative, not its meshes, so a whole head
        // or weapon can be handled as one object.
        return new SkeletonParts(j.Root, head1, head2, head3, weapon1, weapon2, axe, hammer);
    }

    /// <summary>The king: 1.35 times a skeleton, crowned, caped, with red eyes and a great sword.</summary>
    public static SceneObject King(Scene scene, string name, SceneObject parent)
    {
        // The scale goes on "Rig", below the returned root. Anything a caller adds to the root
        // itself is still in unscaled units and has to allow for KingScale on its own.
        var j = Joints(scene, name, parent, KingScale);
        Body(j);
        var skull = j.Head.AddChild("Skull");
        Skull(skull, KingEyes);
        var crown = skull.AddChild("Crown").At(0f, 0.25f, 0f);
        crown.Part("Band", Mesh.Cylinder(0.25f, 0.06f), Crown, 0f, 0f, 0f);
        for (int i = 0; i < 6; i++)
        {
            // Six spikes, 60 degrees apart, starting at the front: i = 0 gives x 0, z 0.11, and i
            // = 1 gives x 0.095, z 0.055.
            float a = i * MathF.PI / 3f;
            crown.Part("Spike" + i, Mesh.Cone(0.03f, 0.1f), Crown, MathF.Sin(a) * 0.11f, 0.07f, MathF.Cos(a) * 0.11f);
        }
        // The band is 0.25 across, so z = 0.125 sets the jewel on its front rim.
        crown.Part("Jewel", Mesh.Sphere(0.04f), Jewel, 0f, 0f, 0.125f);
        // Hung on the spine, so it leans with the back, and at negative z because the figure faces
        // +z. The mantle below spans y 0.36 to 0.44 and covers the cape's upper edge.
        j.Spine.Part("Cape", Mesh.Box(0.46f, 0.62f, 0.03f), Cape, 0f, 0.1f, -0.13f, -6f, 0f, 0f);
        j.Spine.Part("Mantle", Mesh.Box(0.5f, 0.08f, 0.24f), Cape, 0f, 0.4f, -0.02f);
        var sword = j.Right.Forearm.AddChild("Sword").At(0f, -0.27f, 0.02f).Turned(90f, 0f, 0f);
        sword.Part("Blade", Mesh.Box(0.08f, 0.9f, 0.02f), Blade, 0f, 0.52f, 0f);
        sword.Part("Guard", Mesh.Box(0.24f, 0.04f, 0.05f), Crown, 0f, 0.06f, 0f);
        sword.Part("Hilt", Mesh.Cylinder(0.02f, 0.14f), DarkBone, 0f, 0f, 0f);
        Animate(j.Root);
        return j.Root;
    }

    /// <summary>
    /// Multiplies every joint offset and mesh under "Rig": the hips rise from 0.78 to about 1.05.
    /// </summary>
    public const float KingScale = 1.35f;

    /// <summary>
    /// One arm and one leg; the forearm is a child of the arm and the shin of the leg, so turning
    /// the upper joint swings the lower.
    /// </summary>
    private sealed record Side(SceneObject Arm, SceneObject Forearm, SceneObject Leg, SceneObject Shin, float X);

    private sealed record BonyJoints(SceneObject Root, SceneObject Hips, SceneObject Spine, SceneObject Head, Side Left, Side Right)
    {
        public IEnumerable<Side> Sides => new[] { Left, Right };
    }

    // The joints stand where a figure's stand, so that the figures' poses fit a skeleton too.
    private static BonyJoints Joints(Scene scene, string name, SceneObject parent, float scale)
    {
        var root = scene.CreateObject(name, parent);
        var rig = root.AddChild("Rig");
        // Scaling this one object keeps all the joint offsets below the same for both figures, so
        // the same clips, with the same rest position, fit the king.
        rig.LocalScale = new Vector3(scale);
        var hips = rig.AddChild("Hips").At(HipsRest);
        var spine = hips.AddChild("Spine").At(0, 0.06f, 0);
        var head = spine.AddChild("Head").At(0, 0.44f, 0);
        // Arms hang from the spine and legs from the hips, so a bending back moves the arms and
        // leaves the legs standing. The suffix and the sign of x go together: "L" with -1, "R"
        // with 1. The joint names are part of the paths that clip tracks look up, so renaming one
        // cuts it off from its poses.
        Side MakeSide(string s, float x)
        {
            var arm = spine.AddChild("Arm" + s).At(0.18f * x, 0.38f, 0);
            var fore = arm.AddChild("Forearm" + s).At(0, -0.27f, 0);
            var leg = hips.AddChild("Leg" + s).At(0.08f * x, -0.04f, 0);
            var shin = leg.AddChild("Shin" + s).At(0, -0.36f, 0);
            return new Side(arm, fore, leg, shin, x);
        }
        return new BonyJoints(root, hips, spine, head, MakeSide("L", -1f), MakeSide("R", 1f));
    }

    private static void Body(BonyJoints j)
    {
        j.Hips.Part("Pelvis", Mesh.Box(0.28f, 0.12f, 0.14f), Bone, 0, 0, 0);
        j.Spine.Part("Column", Mesh.Cylinder(0.05f, 0.44f), DarkBone, 0, 0.2f, -0.06f);
        for (int i = 0; i < 4; i++)
        {
            float y = 0.14f + i * 0.07f;
            // Ribs widen upwards and then stop: 0.22, 0.25, 0.28, 0.28, at heights 0.14, 0.21,
            // 0.28 and 0.35 above the spine joint.
            float w = 0.22f + MathF.Min(i, 2) * 0.03f;
            j.Spine.Part("Rib" + i, Mesh.Box(w, 0.04f, 0.16f), Bone, 0, y, 0);
        }
        j.Spine.Part("Collar", Mesh.Box(0.36f, 0.04f, 0.05f), Bone, 0, 0.39f, 0.02f);
        j.Head.Part("Neck", Mesh.Cylinder(0.05f, 0.08f), DarkBone, 0, 0.02f, 0);
        // Both sides get the same part names; their different parent joints tell them apart.
        foreach (var side in j.Sides)
        {
            side.Arm.Part("Humerus", Mesh.Capsule(0.05f, 0.27f), Bone, 0, -0.13f, 0);
            side.Forearm.Part("Radius", Mesh.Capsule(0.045f, 0.25f), Bone, 0, -0.12f, 0);
            side.Forearm.Part("Hand", Mesh.Box(0.07f, 0.1f, 0.04f), Bone, 0, -0.27f, 0.01f);
            side.Leg.Part("Femur", Mesh.Capsule(0.06f, 0.36f), Bone, 0, -0.18f, 0);
            side.Shin.Part("Tibia", Mesh.Capsule(0.05f, 0.36f), Bone, 0, -0.18f, 0);
            side.Shin.Part("Foot", Mesh.Box(0.09f, 0.05f, 0.2f), Bone, 0, -0.38f, 0.04f);
        }
    }

    /// <summary>
    /// Places everything relative to the object given, whose origin must be at the head joint. The
    /// eyes sit 0.025 further forward than the sockets so that they show in front of the dark.
    /// </summary>
    private static void Skull(SceneObject head, Material eyes)
    {
        head.Part("Cranium", Mesh.Sphere(0.23f), Bone, 0, 0.15f, -0.01f);
        head.Part("Jaw", Mesh.Box(0.14f, 0.06f, 0.12f), Bone, 0, 0.05f, 0.04f);
        head.Part("SocketL", Mesh.Sphere(0.06f), Socket, -0.045f, 0.16f, 0.085f);
        head.Part("SocketR", Mesh.Sphere(0.06f), Socket, 0.045f, 0.16f, 0.085f);
        head.Part("EyeL", Mesh.Sphere(0.022f), eyes, -0.045f, 0.16f, 0.11f);
        head.Part("EyeR", Mesh.Sphere(0.022f), eyes, 0.045f, 0.16f, 0.11f);
    }

    /// <summary>
    /// The animator must be on the root, because the track paths in Clips start at its child "Rig".
    /// The first call builds the clip table; later calls reuse it.
    /// </summary>
    private static void Animate(SceneObject root)
    {
        var animator = new Animator();
        foreach (var (state, clip) in Clips.Value) animator.AddState(state, clip, state);
        root.Add(animator);
    }

    // The poses addressed to the joints under "Rig", made once: every skeleton that comes out of a
    // spawn place plays the same clips, which no animator changes.
    private static readonly Lazy<(string State, AnimationClip Clip)[]> Clips = new(() => PoseLibrary.States.Select(state =>
    {
        var clip = PoseLibrary.Clip(state, HipsRest);
        var rigged = new AnimationClip(clip.Name, clip.Length, clip.Loop);
        // PoseLibrary's paths start at the hips, while here "Rig" stands between root and hips, so
        // each path gets that prefix: "Hips/Spine" becomes "Rig/Hips/Spine". Property and keys
        // pass through unchanged.
        foreach (var t in clip.Tracks) rigged.Track("Rig/" + t.TargetPath, t.Property, t.Keys);
        return (state, rigged);
    }).ToArray());
}

/// <summary>A built skeleton figure and its alternative parts, for the behaviour to keep or remove.</summary>
public sealed record SkeletonParts(SceneObject Figure, SceneObject Head1, SceneObject Head2, SceneObject Head3,
    SceneObject Weapon1, SceneObject Weapon2, SceneObject Axe, SceneObject Hammer);
