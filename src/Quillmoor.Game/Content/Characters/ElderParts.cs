using Quillmoor.Engine.Visuals;
using L = Quillmoor.Game.Content.Characters.ElderLooks;

namespace Quillmoor.Game.Content.Characters;

/// <summary>
/// Dresses a grown-up's pivots: Granny in her skirt, apron and shawl with her grey bun, Grandpa
/// round in his shirt and braces with his beard and flat cap. The skirt hangs from the hips, so it
/// sits down and lies down with her.
/// </summary>
internal static class ElderParts
{
    public static void Granny(FigureJoints j)
    {
        Part(j.Hips, "Skirt", Mesh.Cone(0.58f, 0.64f), L.GrannyDress, 0, -0.12f, 0);
        Part(j.Spine, "Body", Mesh.Capsule(0.38f, 0.58f), L.GrannyDress, 0, 0.16f, 0);
        Part(j.Spine, "Apron", Mesh.Box(0.26f, 0.36f, 0.03f), L.Apron, 0, 0.02f, 0.18f);
        Part(j.Spine, "Shawl", Mesh.Box(0.46f, 0.16f, 0.31f), L.GrannyShawl, 0, 0.34f, 0);
        Head(j, 0.26f);
        Part(j.Head, "Hair", Mesh.Sphere(0.28f), L.GreyHair, 0, 0.19f, -0.035f);
        Part(j.Head, "Bun", Mesh.Sphere(0.15f), L.GreyHair, 0, 0.3f, -0.09f);
        Limbs(j, L.GrannyShawl);
    }

    public static void Grandpa(FigureJoints j)
    {
        Part(j.Hips, "Pelvis", Mesh.Box(0.3f, 0.16f, 0.2f), L.Trousers, 0, 0, 0);
        Part(j.Spine, "Body", Mesh.Capsule(0.42f, 0.64f), L.GrandpaShirt, 0, 0.16f, 0);
        Part(j.Spine, "Belly", Mesh.Sphere(0.38f), L.GrandpaShirt, 0, 0.07f, 0.04f);
        Part(j.Spine, "Braces", Mesh.Box(0.32f, 0.42f, 0.03f), L.Braces, 0, 0.2f, 0.2f);
        Head(j, 0.27f);
        Part(j.Head, "Beard", Mesh.Sphere(0.21f), L.GreyHair, 0, 0.06f, 0.075f);
        Part(j.Head, "Cap", Mesh.Cylinder(0.3f, 0.09f), L.Cap, 0, 0.25f, 0);
        Part(j.Head, "Peak", Mesh.Box(0.22f, 0.02f, 0.13f), L.Cap, 0, 0.215f, 0.15f);
        Limbs(j, L.GrandpaShirt);
    }

    // The skull sits on the neck, the face on the front of a head of the given size.
    private static void Head(FigureJoints j, float size)
    {
        Part(j.Head, "Neck", Mesh.Cylinder(0.1f, 0.08f), L.Skin, 0, 0.02f, 0);
        Part(j.Head, "Skull", Mesh.Sphere(size), L.Skin, 0, FaceParts.SkullHeight, 0);
        FaceParts.Build(new FigureDresser(L.Face), j.Head, size);
    }

    // Sleeves to the wrist, bare hands, dark legs and boots.
    private static void Limbs(FigureJoints j, Material sleeves)
    {
        foreach (var side in j.Sides)
        {
            Part(side.Arm, "Shoulder", Mesh.Sphere(0.11f), sleeves, 0, 0, 0);
            Part(side.Arm, "Upper", Mesh.Capsule(0.1f, 0.28f), sleeves, 0, -0.12f, 0);
            Part(side.Forearm, "Lower", Mesh.Capsule(0.09f, 0.26f), sleeves, 0, -0.11f, 0);
            Part(side.Forearm, "Hand", Mesh.Sphere(0.09f), L.Skin, 0, -0.25f, 0.01f);
            Part(side.Leg, "Thigh", Mesh.Capsule(0.12f, 0.38f), L.Trousers, 0, -0.16f, 0);
            Part(side.Shin, "Calf", Mesh.Capsule(0.1f, 0.34f), L.Trousers, 0, -0.15f, 0);
            Part(side.Shin, "Boot", Mesh.Box(0.11f, 0.08f, 0.22f), L.Boots, 0, -0.33f, 0.04f);
        }
    }

    private static void Part(Engine.Scenes.SceneObject pivot, string name, Mesh mesh, Material material, float x, float y, float z) =>
        FigureModels.Part(pivot, name, mesh, material, x, y, z);
}
