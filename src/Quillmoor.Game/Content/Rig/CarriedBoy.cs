using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Items;
using Quillmoor.Game.Core;
using L = Quillmoor.Game.Content.Items.ItemLooks;

namespace Quillmoor.Game.Content.Rig;

/// <summary>The caught boy carried in the arms: lying face up across the view, head to the left, limbs hanging.</summary>
public static class CarriedBoy
{
    public static void Build(SceneObject hand)
    {
        var boy = hand.AddChild("FPS_BoyDrop");
        boy.LocalPosition = new Vector3(-0.36f, 0.12f, 0.5f);
        boy.LocalRotation = Engine.Maths.Rotations.Euler(-80f, 90f, 0f);
        boy.LocalScale = new Vector3(0.8f);

        var torso = boy.Part("Torso", Mesh.Box(0.32f, 0.4f, 0.18f), L.Shirt, 0f, 0f, 0f);
        boy.Part("Head", Mesh.Sphere(0.22f), L.Skin, 0f, 0.33f, -0.04f, -20f);
        boy.Part("Cap", Mesh.Box(0.24f, 0.07f, 0.24f), L.RedCloth, 0f, 0.43f, -0.06f, -20f);
        boy.Part("Hair", Mesh.Box(0.22f, 0.1f, 0.08f), L.Hair, 0f, 0.36f, -0.13f, -20f);
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            boy.Part("Arm" + side, Mesh.Capsule(0.09f, 0.42f), L.Shirt, 0.2f * x, -0.02f, -0.08f, -35f, 0f, 10f * x);
            boy.Part("Hand" + side, Mesh.Sphere(0.08f), L.Skin, 0.22f * x, -0.2f, -0.22f);
            boy.Part("Leg" + side, Mesh.Capsule(0.12f, 0.55f), L.Denim, 0.08f * x, -0.46f, -0.05f, -25f);
            boy.Part("Shoe" + side, Mesh.Box(0.1f, 0.07f, 0.16f), L.BlackPlastic, 0.08f * x, -0.72f, -0.15f, -25f);
        }
        boy.Add(new CarriedBoyLook { Shirt = torso });
    }
}

/// <summary>Dresses the carried boy in the look of the boy who was picked up.</summary>
public sealed class CarriedBoyLook : Behaviour
{
    public SceneObject? Shirt;

    protected override void OnActivated()
    {
        if (VariblesGlobal.MatGlobal is not { } look || Shirt?.Get<MeshRenderer>() is not { } renderer) return;
        renderer.Material = look;
    }
}
