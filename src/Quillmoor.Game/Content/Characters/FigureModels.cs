using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Characters;

/// <summary>
/// Boys and grown-ups as hierarchies of primitives: hips, spine, head, upper and lower arms and
/// legs, each a pivot with its mesh hung below it, and an <see cref="Animator"/> on the root whose
/// states (one per flag of <see cref="PoseLibrary.States"/>) pose the pivots. The root stands at
/// the feet and faces +z.
/// </summary>
public static class FigureModels
{
    /// <summary>A boy about 1.45 m tall.</summary>
    public static SceneObject Boy(Scene scene, string name, FigureLook look, SceneObject? parent = null) =>
        Build(scene, name, look, parent, scale: 1f, grownUp: false);

    /// <summary>A grown-up about 1.75 m tall, a little stooped.</summary>
    public static SceneObject GrownUp(Scene scene, string name, FigureLook look, SceneObject? parent = null) =>
        Build(scene, name, look, parent, scale: 1.2f, grownUp: true);

    private static SceneObject Build(Scene scene, string name, FigureLook look, SceneObject? parent, float scale, bool grownUp)
    {
        var root = scene.CreateObject(name, parent);
        var rig = root.AddChild("Rig");
        rig.LocalScale = new Vector3(scale);
        var hipsRest = new Vector3(0, 0.72f, 0);

        var hips = rig.AddChild("Hips");
        hips.LocalPosition = hipsRest;
        Part(hips, "Pelvis", Mesh.Box(0.28f, 0.16f, 0.17f), look.Legs, 0, 0, 0);

        var spine = hips.AddChild("Spine");
        spine.LocalPosition = new Vector3(0, 0.06f, 0);
        Part(spine, "Torso", Mesh.Box(0.31f, 0.38f, 0.18f), look.Body, 0, 0.2f, 0);
        if (grownUp) Part(spine, "Belly", Mesh.Sphere(0.3f), look.Body, 0, 0.14f, 0.03f);

        var head = spine.AddChild("Head");
        head.LocalPosition = new Vector3(0, 0.42f, 0);
        Part(head, "Neck", Mesh.Cylinder(0.09f, 0.08f), look.Skin, 0, 0.02f, 0);
        Part(head, "Skull", Mesh.Sphere(0.24f), look.Skin, 0, 0.14f, 0);
        Part(head, "EyeL", Mesh.Sphere(0.04f), look.Eyes, -0.05f, 0.16f, 0.105f);
        Part(head, "EyeR", Mesh.Sphere(0.04f), look.Eyes, 0.05f, 0.16f, 0.105f);
        Part(head, "Nose", Mesh.Box(0.03f, 0.05f, 0.04f), look.Skin, 0, 0.12f, 0.12f);
        if (grownUp)
            Part(head, "Bun", Mesh.Sphere(0.14f), look.Hair, 0, 0.27f, -0.06f);
        else
            Part(head, "Cap", Mesh.Box(0.25f, 0.08f, 0.25f), look.Hair, 0, 0.24f, -0.005f);
        Part(head, "HairBack", Mesh.Box(0.24f, 0.14f, 0.1f), look.Hair, 0, 0.18f, -0.08f);

        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            var arm = spine.AddChild("Arm" + side);
            arm.LocalPosition = new Vector3(0.195f * x, 0.36f, 0);
            Part(arm, "Shoulder", Mesh.Sphere(0.1f), look.Body, 0, 0, 0);
            Part(arm, "Upper", Mesh.Capsule(0.085f, 0.28f), look.Body, 0, -0.12f, 0);
            var fore = arm.AddChild("Forearm" + side);
            fore.LocalPosition = new Vector3(0, -0.25f, 0);
            Part(fore, "Lower", Mesh.Capsule(0.075f, 0.26f), look.Skin, 0, -0.11f, 0);
            Part(fore, "Hand", Mesh.Sphere(0.085f), look.Skin, 0, -0.25f, 0.01f);

            var leg = hips.AddChild("Leg" + side);
            leg.LocalPosition = new Vector3(0.08f * x, -0.04f, 0);
            Part(leg, "Thigh", Mesh.Capsule(0.12f, 0.38f), look.Legs, 0, -0.16f, 0);
            var shin = leg.AddChild("Shin" + side);
            shin.LocalPosition = new Vector3(0, -0.33f, 0);
            Part(shin, "Calf", Mesh.Capsule(0.1f, 0.34f), look.Legs, 0, -0.15f, 0);
            Part(shin, "Shoe", Mesh.Box(0.1f, 0.07f, 0.2f), look.Shoes, 0, -0.33f, 0.04f);
        }

        var animator = new Animator();
        foreach (var state in PoseLibrary.States)
            animator.AddState(state, RigClip(PoseLibrary.Clip(state, hipsRest)), state);
        root.Add(animator);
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

    private static void Part(SceneObject pivot, string name, Mesh mesh, Material material, float x, float y, float z)
    {
        var part = pivot.AddChild(name);
        part.LocalPosition = new Vector3(x, y, z);
        part.Add(new MeshRenderer(mesh, material));
    }
}
