using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;

namespace Quillmoor.Game.Content.Characters;

/// <summary>
/// Boys and grown-ups as hierarchies of primitives: hips, spine, head, upper and lower arms and
/// legs, each a pivot with its mesh hung below it, and an <see cref="Animator"/> on the root whose
/// states (one per flag of <see cref="PoseLibrary.States"/>) pose the pivots. The root stands at
/// the feet and faces +z. The menus and the levels build Granny and Grandpa here alike.
/// </summary>
public static class FigureModels
{
    private static readonly Vector3 HipsRest = new(0, 0.72f, 0);

    /// <summary>
    /// A boy about 1.45 m tall, wearing <paramref name="look"/>; his <see cref="FigureOutfit"/> can
    /// change it. Under a boy of a level (one with his record) he takes up the telephone when he calls.
    /// </summary>
    public static SceneObject Boy(Scene scene, string name, FigureLook look, SceneObject? parent = null)
    {
        var (root, joints) = Skeleton(scene, name, parent, scale: 1f);
        root.Add(new FigureOutfit(look, joints));
        if (parent?.Get<BotValue>() is not null) root.Add(new PhoneCall());
        return Animate(root);
    }

    /// <summary>Granny (skirt, apron, shawl, grey hair in a bun) or Grandpa (belly, braces, beard, cap), about 1.75 m tall.</summary>
    public static SceneObject GrownUp(Scene scene, string name, Elder who, SceneObject? parent = null)
    {
        var (root, joints) = Skeleton(scene, name, parent, scale: 1.2f);
        if (who == Elder.Granny) ElderParts.Granny(joints);
        else ElderParts.Grandpa(joints);
        return Animate(root);
    }

    private static (SceneObject Root, FigureJoints Joints) Skeleton(Scene scene, string name, SceneObject? parent, float scale)
    {
        var root = scene.CreateObject(name, parent);
        var rig = root.AddChild("Rig");
        rig.LocalScale = new Vector3(scale);
        var hips = rig.AddChild("Hips");
        hips.LocalPosition = HipsRest;
        var spine = hips.AddChild("Spine");
        spine.LocalPosition = new Vector3(0, 0.06f, 0);
        var head = spine.AddChild("Head");
        head.LocalPosition = new Vector3(0, 0.42f, 0);
        var sides = new List<FigureJoints.Side>();
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            var arm = spine.AddChild("Arm" + side);
            arm.LocalPosition = new Vector3(0.195f * x, 0.36f, 0);
            var fore = arm.AddChild("Forearm" + side);
            fore.LocalPosition = new Vector3(0, -0.25f, 0);
            var leg = hips.AddChild("Leg" + side);
            leg.LocalPosition = new Vector3(0.08f * x, -0.04f, 0);
            var shin = leg.AddChild("Shin" + side);
            shin.LocalPosition = new Vector3(0, -0.33f, 0);
            sides.Add(new FigureJoints.Side(arm, fore, leg, shin, x));
        }
        return (root, new FigureJoints(hips, spine, head, sides));
    }

    private static SceneObject Animate(SceneObject root)
    {
        var animator = new Animator();
        foreach (var state in PoseLibrary.States)
            animator.AddState(state, RigClip(PoseLibrary.Clip(state, HipsRest)), state);
        root.Add(animator);
        // Posed from the start: the face shows its eyes and hides its lids before the first frame.
        animator.Play(PoseLibrary.States[0]);
        return root;
    }

    // The pose tracks address joints from the figure root; the joints hang under "Rig".
    private static AnimationClip RigClip(AnimationClip clip)
    {
        var rigged = new AnimationClip(clip.Name, clip.Length, clip.Loop);
        foreach (var t in clip.Tracks) rigged.Track("Rig/" + t.TargetPath, t.Property, t.Keys);
        foreach (var e in clip.Events) rigged.Event(e.Time, e.Method);
        return rigged;
    }

    internal static SceneObject Part(SceneObject pivot, string name, Mesh mesh, Material material, float x, float y, float z)
    {
        var part = pivot.AddChild(name);
        part.LocalPosition = new Vector3(x, y, z);
        part.Add(new MeshRenderer(mesh, material));
        return part;
    }
}

/// <summary>The pivots of one figure, for dressing them.</summary>
internal sealed record FigureJoints(SceneObject Hips, SceneObject Spine, SceneObject Head, IReadOnlyList<FigureJoints.Side> Sides)
{
    /// <summary>One side's limbs; <see cref="X"/> is −1 on the left and 1 on the right.</summary>
    public sealed record Side(SceneObject Arm, SceneObject Forearm, SceneObject Leg, SceneObject Shin, float X);
}
