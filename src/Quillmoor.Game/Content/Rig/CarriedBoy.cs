using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Content.Rig;

/// <summary>
/// The caught boy carried in the arms: the boys' own figure, limp as he lay, across the view with
/// his head to the left and his face turned up towards the player.
/// </summary>
public static class CarriedBoy
{
    /// <summary>The figure's origin is at his feet; lying, his middle is this far along and above it.</summary>
    private static readonly Vector3 LyingMiddle = new(0f, 0.12f, 0f);

    public static void Build(SceneObject hand)
    {
        var boy = hand.AddChild("FPS_BoyDrop");
        boy.LocalPosition = new Vector3(-0.36f, -0.1f, 0.55f);
        boy.LocalRotation = Rotations.Euler(-35f, 0f, 0f);
        boy.LocalScale = new Vector3(0.62f);

        var figure = FigureModels.Boy(hand.Scene, "Model", CharacterLooks.Unworn, boy);
        figure.LocalRotation = Rotations.Euler(0f, 90f, 0f);
        figure.LocalPosition = -LyingMiddle;
        var animator = figure.Get<Animator>()!;
        animator.Play("drop");
        animator.Enabled = false;
        HangLimp(figure);
        boy.Add(new CarriedBoyLook { Figure = figure.Get<FigureOutfit>() });
    }

    // Lying face up in the arms, his head, arms and lower legs hang down behind him.
    private static void HangLimp(SceneObject figure)
    {
        var rig = figure.RequireChild("Rig");
        foreach (var (joint, pitch) in new[]
                 {
                     (Joints.Head, 30f), (Joints.ArmL, 70f), (Joints.ArmR, 60f), (Joints.ForearmL, -10f), (Joints.ForearmR, -15f),
                     (Joints.LegL, -10f), (Joints.LegR, -20f), (Joints.ShinL, 55f), (Joints.ShinR, 65f),
                 })
            At(rig, joint).LocalEulerAngles = new Vector3(pitch, 0f, 0f);
    }

    private static SceneObject At(SceneObject rig, string path)
    {
        var joint = rig;
        foreach (var name in path.Split('/')) joint = joint.RequireChild(name);
        return joint;
    }
}

/// <summary>Dresses the carried boy in the look of the boy who was picked up, each time he comes into the hands.</summary>
public sealed class CarriedBoyLook : Behaviour
{
    public FigureOutfit? Figure;

    protected override void OnActivated() => Figure?.Wear(VariblesGlobal.MatGlobal);
}
