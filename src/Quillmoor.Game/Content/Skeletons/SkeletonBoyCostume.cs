/*
 * Builds a costumed boy in two layers: a dark look worn by the ordinary boy figure, then thin pale
 * boxes and a mask hung on the figure's joints. Because the paint is parented to those joints, it
 * moves with the limbs. The painting therefore comes after the character is built, and it relies
 * on the joint names and nesting of the figure's rig.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Content.Items;

namespace Quillmoor.Game.Content.Skeletons;

/// <summary>A boy in a black skeleton costume: bones painted on his suit and a skull mask, so that he reads as a skeleton until he runs.</summary>
public static class SkeletonBoyCostume
{
    private static readonly Material Suit = new("Costume_Suit", new Color32(24, 22, 26)) { Texture = new TextureRecipe("fabric", new Color32(34, 32, 36), new Color32(14, 12, 16), 1f, 9), TextureTiling = 3f };
    private static readonly Material BonePaint = new("Costume_Bones", new Color32(226, 222, 206)) { Emissive = new Color32(30, 30, 26) };
    private static readonly Material Mask = new("Costume_Mask", new Color32(236, 232, 216));

    /// <summary>
    /// Must stay below Suit: static fields initialise in textual order, so placed above it this
    /// look would take a null material.
    /// </summary>
    public static readonly FigureLook Look = FigureLook.Boy(new Color32(24, 22, 26), new Color32(20, 18, 18)) with { Body = Suit, Legs = Suit, Shoes = Suit };

    /// <summary>A skeleton boy with his first point, his hint figure and what he drops.</summary>
    public static SceneObject Boy(Scene scene, string name, Vector3 at, SceneObject? firstPoint, SceneObject? ghost, bool dropsKey, bool dropsBone)
    {
        var boy = CharacterBuilder.Boy(scene, name, at, Look, new SkeletonBoy
        {
            _ToGoFirst = firstPoint, _BoyGhost = ghost, _CheckKey = dropsKey, _CheckKost = dropsBone,
            m_FootstepSounds = SkeletonTemplates.BoneSteps(),
        });
        // The source can only be added once the boy exists, so it is handed to his behaviour
        // afterwards rather than in the initialiser above. It starts silent, at volume 0.
        var steps = boy.Add(new Engine.Audio.AudioSource { Volume = 0f, MaxDistance = 18f });
        boy.Get<SkeletonBoy>()!._StepSound = steps;
        PaintBones(boy.RequireChild("Model").RequireChild("Rig"));
        return boy;
    }

    // Painted front and back, so that he reads as a skeleton whichever way he runs; the mask is a hood over his hair.
    private static void PaintBones(SceneObject rig)
    {
        var spine = rig.RequireChild("Hips").RequireChild("Spine");
        foreach (var (side, z) in new[] { ("Front", 0.093f), ("Back", -0.093f) })
        {
            // Ribs narrow and descend: i = 0 is 0.24 wide at height 0.32, i = 3 is 0.18 wide at
            // 0.125.
            for (int i = 0; i < 4; i++) spine.Part($"PaintRib{side}{i}", Mesh.Box(0.24f - i * 0.02f, 0.03f, 0.005f), BonePaint, 0f, 0.32f - i * 0.065f, z);
            // The slightly larger offset and thickness bring the spine strip's outer face to about
            // 0.0969, just proud of the ribs' 0.0955, so the crossing faces don't coincide and
            // flicker.
            spine.Part("PaintSpine" + side, Mesh.Box(0.035f, 0.34f, 0.006f), BonePaint, 0f, 0.2f, z * 1.01f);
        }
        var head = spine.RequireChild("Head");
        head.Part("MaskHood", Mesh.Sphere(0.29f), Mask, 0f, 0.16f, -0.01f);
        head.Part("MaskEyeL", Mesh.Sphere(0.075f), SkeletonModels.Socket, -0.055f, 0.17f, 0.115f);
        head.Part("MaskEyeR", Mesh.Sphere(0.075f), SkeletonModels.Socket, 0.055f, 0.17f, 0.115f);
        head.Part("MaskNose", Mesh.Box(0.035f, 0.035f, 0.02f), SkeletonModels.Socket, 0f, 0.12f, 0.138f);
        head.Part("MaskTeeth", Mesh.Box(0.11f, 0.025f, 0.02f), SkeletonModels.Socket, 0f, 0.07f, 0.125f);
        foreach (var side in new[] { "L", "R" })
        {
            var arm = spine.RequireChild("Arm" + side);
            var fore = arm.RequireChild("Forearm" + side);
            var leg = rig.RequireChild("Hips").RequireChild("Leg" + side);
            var shin = leg.RequireChild("Shin" + side);
            // The sign puts one strip on the front and one on the back of each limb; y is negative
            // because limbs hang below their joints.
            foreach (float z in new[] { 1f, -1f })
            {
                arm.Part("PaintUpper" + z, Mesh.Box(0.03f, 0.22f, 0.006f), BonePaint, 0f, -0.12f, 0.045f * z);
                fore.Part("PaintLower" + z, Mesh.Box(0.026f, 0.2f, 0.006f), BonePaint, 0f, -0.11f, 0.04f * z);
                leg.Part("PaintThigh" + z, Mesh.Box(0.035f, 0.3f, 0.006f), BonePaint, 0f, -0.16f, 0.062f * z);
                shin.Part("PaintShin" + z, Mesh.Box(0.03f, 0.28f, 0.006f), BonePaint, 0f, -0.15f, 0.052f * z);
            }
        }
    }
}
