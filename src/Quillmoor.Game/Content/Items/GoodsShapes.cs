/*
 * Models the small goods, mushrooms and pieces of evidence, all as Standing shapes, so each box is
 * given in the model's own axes. ItemTemplates pairs every shape with a pickup class and runs its
 * lambda on a new model child for each item built. Details such as labels and stripes are solids
 * slightly larger than what they lie on, so sizes that belong together must be changed together.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using L = Quillmoor.Game.Content.Items.ItemLooks;

namespace Quillmoor.Game.Content.Items;

/// <summary>Counted things: the energy drink, the empty bottle, the ingredient pack, the nails, mushrooms and the pieces of evidence.</summary>
public static class GoodsShapes
{
    public static readonly ItemShape EnergyDrink = new(m =>
    {
        m.Part("Can", Mesh.Cylinder(0.066f, 0.12f), L.CanGreen, 0f, 0f, 0f);
        // Only 0.001 wider than the can, which is enough to show as a printed band.
        m.Part("Stripe", Mesh.Cylinder(0.067f, 0.03f), L.CanStripe, 0f, 0.01f, 0f);
        m.Part("Lid", Mesh.Cylinder(0.058f, 0.006f), L.Steel, 0f, 0.062f, 0f);
    }, new Vector3(0.07f, 0.125f, 0.07f), ItemShape.Standing);

    public static readonly ItemShape Bottle = new(m =>
    {
        m.Part("Body", Mesh.Cylinder(0.07f, 0.17f), L.Glass, 0f, -0.045f, 0f);
        // Centred near the body's top at 0.04 and as wide as the body, so its upper half rounds
        // the bottle off towards the neck.
        m.Part("Shoulder", Mesh.Sphere(0.07f), L.Glass, 0f, 0.04f, 0f);
        m.Part("Neck", Mesh.Cylinder(0.026f, 0.07f), L.Glass, 0f, 0.09f, 0f);
        m.Part("Lip", Mesh.Cylinder(0.03f, 0.01f), L.Glass, 0f, 0.125f, 0f);
    }, new Vector3(0.08f, 0.27f, 0.08f), ItemShape.Standing);

    public static readonly ItemShape IngredientPack = new(m =>
    {
        m.Part("Box", Mesh.Box(0.2f, 0.14f, 0.14f), L.Cardboard, 0f, 0f, 0f);
        // Each layer goes right through the box and is 0.002 deeper than the one before: 0.14,
        // 0.142, 0.144. Label and cross therefore show on both front and back, in the right order.
        m.Part("Label", Mesh.Box(0.12f, 0.08f, 0.142f), L.Paper, 0f, 0f, 0f);
        m.Part("CrossA", Mesh.Box(0.06f, 0.018f, 0.144f), L.GreenEnamel, 0f, 0f, 0f);
        m.Part("CrossB", Mesh.Box(0.018f, 0.06f, 0.144f), L.GreenEnamel, 0f, 0f, 0f);
    }, new Vector3(0.2f, 0.14f, 0.14f), ItemShape.Standing);

    public static readonly ItemShape Nails = new(m =>
    {
        m.Part("Box", Mesh.Box(0.12f, 0.05f, 0.08f), L.Cardboard, 0f, -0.01f, 0f);
        // Lays five loose nails just above the lid, whose top is at 0.015. They step from x =
        // -0.04 to 0.04, i % 2 switches z between -0.01 and 0.01, and the yaw grows by 30 degrees
        // each time, so the spill looks untidy yet is the same for every box.
        for (int i = 0; i < 5; i++)
            m.Part("Nail" + i, Mesh.Cylinder(0.006f, 0.07f), L.Steel, -0.04f + i * 0.02f, 0.02f, -0.01f + (i % 2) * 0.02f, 90f, i * 30f);
    }, new Vector3(0.13f, 0.07f, 0.09f), ItemShape.Standing);

    public static readonly ItemShape Mushroom = new(m =>
    {
        m.Part("Stem", Mesh.Cylinder(0.04f, 0.08f), L.MushroomStem, 0f, -0.02f, 0f);
        m.Part("Cap", Mesh.Sphere(0.13f), L.MushroomCap, 0f, 0.025f, 0f).Scaled(1f, 0.55f, 1f);
        // At these offsets the flattened cap's surface is about y = 0.055, so the spots sit half
        // sunk in it. A change to the cap's size, height or scale means moving them too.
        foreach (var (name, x, z) in new[] { ("SpotA", 0.03f, 0.02f), ("SpotB", -0.03f, 0.01f), ("SpotC", 0f, -0.035f) })
            m.Part(name, Mesh.Sphere(0.02f), L.MushroomStem, x, 0.055f, z);
    }, new Vector3(0.13f, 0.12f, 0.13f), ItemShape.Standing);

    /// <summary>
    /// Backpack, Cap and Shoe are given the same pickup class, UlikaObject; only the model and box
    /// differ. The pocket is on +z and the straps on -z.
    /// </summary>
    public static readonly ItemShape Backpack = new(m =>
    {
        m.Part("Sack", Mesh.Box(0.28f, 0.36f, 0.14f), L.Denim, 0f, 0f, 0f);
        m.Part("Pocket", Mesh.Box(0.2f, 0.14f, 0.05f), L.Denim, 0f, -0.07f, 0.09f);
        m.Part("Flap", Mesh.Box(0.29f, 0.08f, 0.15f), L.RedCloth, 0f, 0.16f, 0.005f);
        m.Part("StrapL", Mesh.Box(0.03f, 0.3f, 0.02f), L.BlackPlastic, -0.08f, 0f, -0.08f);
        m.Part("StrapR", Mesh.Box(0.03f, 0.3f, 0.02f), L.BlackPlastic, 0.08f, 0f, -0.08f);
    }, new Vector3(0.3f, 0.37f, 0.2f), ItemShape.Standing);

    public static readonly ItemShape Cap = new(m =>
    {
        // Squashed to a half height of 0.1 * 0.55 = 0.055, which is where the button sits on top.
        m.Part("Crown", Mesh.Sphere(0.2f), L.RedCloth, 0f, 0f, 0f).Scaled(1f, 0.55f, 1f);
        m.Part("Brim", Mesh.Box(0.16f, 0.01f, 0.1f), L.RedCloth, 0f, -0.02f, 0.12f);
        m.Part("Button", Mesh.Sphere(0.02f), L.Cloth, 0f, 0.055f, 0f);
    }, new Vector3(0.22f, 0.12f, 0.3f), ItemShape.Standing);

    public static readonly ItemShape Shoe = new(m =>
    {
        m.Part("Sole", Mesh.Box(0.1f, 0.025f, 0.27f), L.BlackPlastic, 0f, -0.04f, 0f);
        m.Part("Upper", Mesh.Box(0.095f, 0.07f, 0.2f), L.Cloth, 0f, 0.005f, -0.03f);
        // The toe points along +z: the sphere spans z 0.03 to 0.13, so it covers the upper's blunt
        // front at 0.07 and ends just short of the sole.
        m.Part("Toe", Mesh.Sphere(0.1f), L.Cloth, 0f, -0.01f, 0.08f).Scaled(1f, 0.6f, 1f);
        m.Part("Laces", Mesh.Box(0.05f, 0.01f, 0.08f), L.RedEnamel, 0f, 0.042f, 0f);
    }, new Vector3(0.11f, 0.1f, 0.28f), ItemShape.Standing);
}
