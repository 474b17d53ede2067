using System.Numerics;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Characters;

/// <summary>
/// A boy's body: rounded hips, chest and limbs, a face, sneakers, and the telephone he holds to
/// his ear while he calls ("Phone", hidden in every other pose). What changes with the cut of his
/// clothes (hair, hat, hood, backpack) is <see cref="BoyStyleParts"/>.
/// </summary>
internal static class BoyParts
{
    public const float Skull = 0.25f;

    private static readonly Material PhoneCase = new("Fig_Phone", new Engine.UI.Color32(24, 26, 32)) { Emissive = new Engine.UI.Color32(40, 70, 110) };

    public static void Build(FigureDresser d, FigureJoints j)
    {
        d.Part(j.Hips, "Pelvis", Mesh.Sphere(0.3f), Cloth.Legs, 0, 0, 0, new Vector3(1f, 0.6f, 0.68f));
        d.Part(j.Spine, "Torso", Mesh.Capsule(0.32f, 0.46f), Cloth.Shirt, 0, 0.19f, 0, new Vector3(1f, 1f, 0.62f));
        d.Part(j.Head, "Neck", Mesh.Cylinder(0.09f, 0.1f), Cloth.Skin, 0, 0.01f, 0);
        d.Part(j.Head, "Skull", Mesh.Sphere(Skull), Cloth.Skin, 0, FaceParts.SkullHeight, 0, new Vector3(0.96f, 1.04f, 1f));
        FaceParts.Build(d, j.Head, Skull);
        foreach (var side in j.Sides)
        {
            d.Part(side.Arm, "Shoulder", Mesh.Sphere(0.1f), Cloth.Shirt, 0, 0, 0);
            d.Part(side.Arm, "Upper", Mesh.Capsule(0.085f, 0.28f), Cloth.Shirt, 0, -0.12f, 0);
            d.Part(side.Forearm, "Lower", Mesh.Capsule(0.075f, 0.26f), Cloth.Sleeve, 0, -0.11f, 0);
            d.Part(side.Forearm, "Hand", Mesh.Sphere(0.085f), Cloth.Skin, 0, -0.25f, 0.01f);
            d.Part(side.Leg, "Thigh", Mesh.Capsule(0.125f, 0.38f), Cloth.Legs, 0, -0.16f, 0);
            d.Part(side.Shin, "Calf", Mesh.Capsule(0.1f, 0.34f), Cloth.Shins, 0, -0.15f, 0);
            d.Part(side.Shin, "Shoe", Mesh.Sphere(0.12f), Cloth.Shoes, 0, -0.33f, 0.045f, new Vector3(0.9f, 0.6f, 2f));
        }
        var hand = j.Sides[1].Forearm;
        var phone = FigureModels.Part(hand, "Phone", Mesh.Box(0.055f, 0.11f, 0.02f), PhoneCase, 0f, -0.26f, 0.05f);
        phone.SetActive(false);
    }
}

/// <summary>What the cut of a boy's clothes adds to his body; rebuilt when he is dressed in another cut.</summary>
internal static class BoyStyleParts
{
    public static void Build(FigureDresser d, FigureJoints j, FigureStyle style)
    {
        var head = j.Head;
        if (style.Head == Headwear.Hood)
        {
            // Pulled up over the hair and back from the face, so the face still shows in it.
            d.Part(head, "Hood", Mesh.Sphere(0.33f), Cloth.Shirt, 0, 0.16f, -0.07f, new Vector3(1f, 1f, 1.02f));
        }
        else
        {
            Hair(d, head, style.Hair);
            switch (style.Head)
            {
                case Headwear.Cap:
                case Headwear.CapBackwards:
                    d.Part(head, "Cap", Mesh.Sphere(0.27f), Cloth.Hat, 0, 0.225f, -0.005f, new Vector3(1f, 0.52f, 1.03f));
                    float peak = style.Head == Headwear.Cap ? 1f : -1f;
                    d.Part(head, "Peak", Mesh.Box(0.2f, 0.018f, 0.14f), Cloth.Hat, 0, 0.228f, 0.17f * peak);
                    break;
                case Headwear.Beanie:
                    d.Part(head, "Beanie", Mesh.Sphere(0.272f), Cloth.Hat, 0, 0.255f, -0.01f, new Vector3(1f, 0.86f, 1.02f));
                    d.Part(head, "Cuff", Mesh.Cylinder(0.276f, 0.05f), Cloth.Hat, 0, 0.235f, -0.01f);
                    break;
            }
        }
        if (style.Backpack)
        {
            d.Part(j.Spine, "Backpack", Mesh.Capsule(0.27f, 0.4f), Cloth.Pack, 0, 0.21f, -0.15f, new Vector3(1f, 1f, 0.5f));
            d.Part(j.Spine, "PackFlap", Mesh.Box(0.2f, 0.1f, 0.03f), Cloth.Hat, 0, 0.3f, -0.22f);
        }
    }

    // Back from the brow, so the eyes and brows stay in the face; a mop also has a fringe, spikes stick up.
    private static void Hair(FigureDresser d, Engine.Scenes.SceneObject head, HairCut cut)
    {
        switch (cut)
        {
            case HairCut.Mop:
                d.Part(head, "Hair", Mesh.Sphere(0.28f), Cloth.Hair, 0, 0.19f, -0.04f, new Vector3(1.04f, 0.86f, 1.06f));
                d.Part(head, "Fringe", Mesh.Box(0.2f, 0.055f, 0.06f), Cloth.Hair, 0, 0.262f, 0.082f);
                break;
            case HairCut.Spiky:
                d.Part(head, "Hair", Mesh.Sphere(0.265f), Cloth.Hair, 0, 0.205f, -0.03f, new Vector3(1f, 0.72f, 1.04f));
                int spikes = 0;
                foreach (var (x, z, roll, pitch) in new[] { (-0.06f, 0.02f, 25f, 10f), (0.06f, 0.02f, -25f, 10f), (0f, -0.04f, 0f, -20f) })
                    d.Part(head, "Spike" + (++spikes), Mesh.Cone(0.08f, 0.12f), Cloth.Hair, x, 0.29f, z).LocalEulerAngles = new Vector3(pitch, 0, roll);
                break;
            default:
                d.Part(head, "Hair", Mesh.Sphere(0.265f), Cloth.Hair, 0, 0.205f, -0.03f, new Vector3(1f, 0.72f, 1.04f));
                break;
        }
    }
}
