using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// Granny and Grandpa for the menu screens, built from primitives: a body, a head, two arms and
/// two legs that the walk and idle clips swing. Each figure faces +z; a yaw turns it.
/// </summary>
internal static class MenuFigures
{
    public static readonly string[] Flags = ["idle", "walk", "die", "attack", "search"];

    public static SceneObject Granny(Scene scene, string name, Vector3 at, float yaw)
    {
        var root = Root(scene, name, at, yaw);
        Limbs(root, MenuLook.Trousers, MenuLook.GrannyShawl, legLength: 0.62f);
        Part(root, "Skirt", Mesh.Cone(0.78f, 0.86f), MenuLook.GrannyDress, 0, 0.78f, 0);
        Part(root, "Body", Mesh.Capsule(0.5f, 0.78f), MenuLook.GrannyDress, 0, 1.22f, 0);
        Part(root, "Apron", Mesh.Box(0.34f, 0.5f, 0.04f), MenuLook.Apron, 0, 1.02f, 0.24f);
        Part(root, "Shawl", Mesh.Box(0.62f, 0.22f, 0.42f), MenuLook.GrannyShawl, 0, 1.5f, 0);
        var head = Part(root, "Head", Mesh.Sphere(0.34f), MenuLook.Skin, 0, 1.78f, 0.02f);
        Part(head, "Hair", Mesh.Sphere(0.37f), MenuLook.GreyHair, 0, 0.07f, -0.05f);
        Part(head, "Bun", Mesh.Sphere(0.2f), MenuLook.GreyHair, 0, 0.2f, -0.12f);
        Face(head, 0.17f);
        Part(root.RequireChild("ArmR"), "Pan", Mesh.Cylinder(0.3f, 0.06f), MenuLook.Iron, 0, -0.66f, 0.12f);
        return Animate(root);
    }

    public static SceneObject Grandpa(Scene scene, string name, Vector3 at, float yaw)
    {
        var root = Root(scene, name, at, yaw);
        Limbs(root, MenuLook.Trousers, MenuLook.GrandpaShirt, legLength: 0.78f);
        Part(root, "Body", Mesh.Capsule(0.58f, 0.9f), MenuLook.GrandpaShirt, 0, 1.22f, 0);
        Part(root, "Belly", Mesh.Sphere(0.5f), MenuLook.GrandpaShirt, 0, 1.12f, 0.04f);
        Part(root, "Braces", Mesh.Box(0.44f, 0.56f, 0.04f), MenuLook.Blood, 0, 1.3f, 0.27f);
        var head = Part(root, "Head", Mesh.Sphere(0.36f), MenuLook.Skin, 0, 1.86f, 0.02f);
        Part(head, "Beard", Mesh.Sphere(0.28f), MenuLook.GreyHair, 0, -0.12f, 0.1f);
        Face(head, 0.18f);
        Part(head, "Cap", Mesh.Cylinder(0.4f, 0.12f), MenuLook.Cap, 0, 0.15f, 0);
        Part(head, "Peak", Mesh.Box(0.3f, 0.03f, 0.18f), MenuLook.Cap, 0, 0.1f, 0.2f);
        Part(root.RequireChild("ArmR"), "Hammer", Mesh.Box(0.06f, 0.5f, 0.06f), MenuLook.Wood, 0, -0.72f, 0.08f)
            .Child("HammerHead", h => h.At(0, -0.26f, 0).With(new MeshRenderer(Mesh.Box(0.22f, 0.1f, 0.1f), MenuLook.Iron)));
        return Animate(root);
    }

    private static SceneObject Root(Scene scene, string name, Vector3 at, float yaw) =>
        scene.CreateObject(name).At(at).Turned(0, yaw);

    private static void Limbs(SceneObject root, Material legs, Material arms, float legLength)
    {
        // Limb pivots sit at the hip and the shoulder so that the clips swing them from there.
        foreach (var (side, x) in new[] { ("L", -0.13f), ("R", 0.13f) })
        {
            var leg = root.AddChild("Leg" + side).At(x, 0.86f, 0);
            Part(leg, "Shin", Mesh.Capsule(0.17f, legLength + 0.2f), legs, 0, -0.43f, 0);
            Part(leg, "Boot", Mesh.Box(0.16f, 0.12f, 0.28f), MenuLook.Boots, 0, -0.82f, 0.05f);
            var arm = root.AddChild("Arm" + side).At(x * 2.3f, 1.56f, 0);
            Part(arm, "Sleeve", Mesh.Capsule(0.14f, 0.62f), arms, 0, -0.3f, 0);
            Part(arm, "Hand", Mesh.Sphere(0.12f), MenuLook.Skin, 0, -0.64f, 0);
        }
    }

    /// <summary>Two dark eyes and a nose on the front of a head of the given radius.</summary>
    private static void Face(SceneObject head, float radius)
    {
        Part(head, "EyeL", Mesh.Sphere(0.05f), MenuLook.Iron, -0.065f, 0.03f, radius * 0.9f);
        Part(head, "EyeR", Mesh.Sphere(0.05f), MenuLook.Iron, 0.065f, 0.03f, radius * 0.9f);
        Part(head, "Nose", Mesh.Sphere(0.07f), MenuLook.Skin, 0, -0.02f, radius);
    }

    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Material material, float x, float y, float z)
    {
        var part = parent.AddChild(name).At(x, y, z);
        part.Add(new MeshRenderer(mesh, material));
        return part;
    }

    private static SceneObject Animate(SceneObject root)
    {
        var animator = root.Add(new Animator());
        animator.AddState("idle", IdleClip(), "idle");
        animator.AddState("walk", WalkClip(), "walk");
        foreach (var flag in Flags) animator.AddFlag(flag);
        animator.SetBool("idle", true);
        return root;
    }

    private static AnimationClip WalkClip()
    {
        const float t = 1.0f;
        var clip = new AnimationClip("walk", t, loop: true);
        Swing(clip, "LegL", 28f, t, 0f);
        Swing(clip, "LegR", 28f, t, 0.5f);
        Swing(clip, "ArmL", 22f, t, 0.5f);
        Swing(clip, "ArmR", 22f, t, 0f);
        return clip;
    }

    private static AnimationClip IdleClip()
    {
        const float t = 3.2f;
        var clip = new AnimationClip("idle", t, loop: true);
        clip.Track("Head", TrackProperty.LocalEuler,
            new Keyframe(0, new Vector3(4, -8, 0)), new Keyframe(t * 0.5f, new Vector3(6, 10, 0)), new Keyframe(t, new Vector3(4, -8, 0)));
        clip.Track("ArmL", TrackProperty.LocalEuler,
            new Keyframe(0, new Vector3(0, 0, -4)), new Keyframe(t * 0.5f, new Vector3(3, 0, -7)), new Keyframe(t, new Vector3(0, 0, -4)));
        return clip;
    }

    private static void Swing(AnimationClip clip, string limb, float degrees, float length, float phase)
    {
        float a = phase == 0f ? degrees : -degrees;
        clip.Track(limb, TrackProperty.LocalEuler,
            new Keyframe(0, new Vector3(a, 0, 0)), new Keyframe(length * 0.5f, new Vector3(-a, 0, 0)), new Keyframe(length, new Vector3(a, 0, 0)));
    }
}
