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

    public static readonly FigureLook Look = FigureLook.Boy(new Color32(24, 22, 26), new Color32(20, 18, 18)) with { Body = Suit, Legs = Suit, Shoes = Suit };

    /// <summary>A skeleton boy with his first point, his hint figure and what he drops.</summary>
    public static SceneObject Boy(Scene scene, string name, Vector3 at, SceneObject? firstPoint, SceneObject? ghost, bool dropsKey, bool dropsBone)
    {
        var boy = CharacterBuilder.Boy(scene, name, at, Look, new SkeletonBoy
        {
            _ToGoFirst = firstPoint, _BoyGhost = ghost, _CheckKey = dropsKey, _CheckKost = dropsBone,
            m_FootstepSounds = SkeletonTemplates.BoneSteps(),
        });
        var steps = boy.Add(new Engine.Audio.AudioSource { Volume = 0f, MaxDistance = 18f });
        boy.Get<SkeletonBoy>()!._StepSound = steps;
        PaintBones(boy.RequireChild("Model").RequireChild("Rig"));
        return boy;
    }

    private static void PaintBones(SceneObject rig)
    {
        var spine = rig.RequireChild("Hips").RequireChild("Spine");
        for (int i = 0; i < 4; i++) spine.Part("PaintRib" + i, Mesh.Box(0.24f - i * 0.02f, 0.025f, 0.005f), BonePaint, 0f, 0.3f - i * 0.06f, 0.093f);
        spine.Part("PaintSpine", Mesh.Box(0.03f, 0.3f, 0.006f), BonePaint, 0f, 0.2f, 0.094f);
        var head = spine.RequireChild("Head");
        head.Part("MaskFace", Mesh.Sphere(0.245f), Mask, 0f, 0.14f, 0.005f).LocalScale = new Vector3(1f, 1f, 0.98f);
        head.Part("MaskEyeL", Mesh.Sphere(0.06f), SkeletonModels.Socket, -0.05f, 0.16f, 0.105f);
        head.Part("MaskEyeR", Mesh.Sphere(0.06f), SkeletonModels.Socket, 0.05f, 0.16f, 0.105f);
        head.Part("MaskNose", Mesh.Box(0.03f, 0.03f, 0.02f), SkeletonModels.Socket, 0f, 0.12f, 0.122f);
        head.Part("MaskTeeth", Mesh.Box(0.1f, 0.02f, 0.02f), SkeletonModels.Socket, 0f, 0.07f, 0.11f);
        foreach (var side in new[] { "L", "R" })
        {
            var arm = spine.RequireChild("Arm" + side);
            arm.Part("PaintUpper", Mesh.Box(0.025f, 0.22f, 0.006f), BonePaint, 0f, -0.12f, 0.045f);
            arm.RequireChild("Forearm" + side).Part("PaintLower", Mesh.Box(0.022f, 0.2f, 0.006f), BonePaint, 0f, -0.11f, 0.04f);
            var leg = rig.RequireChild("Hips").RequireChild("Leg" + side);
            leg.Part("PaintThigh", Mesh.Box(0.03f, 0.3f, 0.006f), BonePaint, 0f, -0.16f, 0.062f);
            leg.RequireChild("Shin" + side).Part("PaintShin", Mesh.Box(0.026f, 0.28f, 0.006f), BonePaint, 0f, -0.15f, 0.052f);
        }
    }
}
