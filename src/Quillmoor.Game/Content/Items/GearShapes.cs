/*
 * Models the gear the player carries out of simple primitives. Apart from the trap, each entry is
 * an ItemShape: a lambda that adds the parts, plus the box and turn the item has when lying in the
 * world. The lambda runs when ItemTemplates.Build hands it a fresh model child, so two items share
 * a shape but not their parts. Flat pitches the model by 90 degrees, so a Flat box reads as the
 * upright model's width, thickness and length. Trap and TrapJaw add straight to the object they
 * are given.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using L = Quillmoor.Game.Content.Items.ItemLooks;

namespace Quillmoor.Game.Content.Items;

/// <summary>The rest of what the player carries: camera, trap, smoke bomb, shield, dynamite, lighter, evidence, bucket, bone, golden pumpkin, boards.</summary>
public static class GearShapes
{
    public static readonly ItemShape Camera = new(m =>
    {
        m.Part("Body", Mesh.Box(0.1f, 0.09f, 0.2f), L.BlackPlastic, 0f, 0.02f, 0f);
        m.Part("Hood", Mesh.Box(0.11f, 0.015f, 0.22f), L.Iron, 0f, 0.072f, 0.01f);
        // The pitch of 90 turns the cylinder's axis to z. The lens starts at 0.095, just inside
        // the body's front at 0.1, so no gap shows between them.
        m.Part("Lens", Mesh.Cylinder(0.06f, 0.04f), L.Iron, 0f, 0.02f, 0.115f, 90f);
        m.Part("Glass", Mesh.Cylinder(0.045f, 0.01f), L.Lens, 0f, 0.02f, 0.136f, 90f);
        m.Part("Led", Mesh.Sphere(0.014f), L.Led, 0.035f, 0.05f, 0.1f);
        m.Part("Mount", Mesh.Cylinder(0.025f, 0.05f), L.Iron, 0f, -0.045f, -0.03f);
    }, new Vector3(0.12f, 0.15f, 0.26f), ItemShape.Standing);

    /// <summary>The jaw trap, open: a base plate with two toothed jaws laid out flat; the jaws are the trap's own children.</summary>
    public static void Trap(SceneObject m)
    {
        // Plate and spring both end at y = -0.05, so the trap stands level on either.
        m.Part("Plate", Mesh.Cylinder(0.2f, 0.02f), L.Iron, 0f, -0.04f, 0f);
        m.Part("Spring", Mesh.Box(0.42f, 0.03f, 0.05f), L.Iron, 0f, -0.035f, 0f);
        m.Part("Pan", Mesh.Cylinder(0.1f, 0.012f), L.Steel, 0f, -0.025f, 0f);
    }

    /// <summary>
    /// Adds one jaw as a child with its own position, so that bar and teeth move together when the
    /// returned object is turned. Side is meant to be 1 or -1: it picks the end of the trap (z =
    /// 0.16 or -0.16) and also scales the teeth's pitch, so 0.5 would tilt them only 45 degrees.
    /// </summary>
    public static SceneObject TrapJaw(SceneObject trap, string name, float side)
    {
        var jaw = trap.AddChild(name);
        jaw.LocalPosition = new Vector3(0f, -0.03f, 0.16f * side);
        jaw.Part("Bar", Mesh.Box(0.4f, 0.02f, 0.025f), L.Steel, 0f, 0f, 0f);
        // Seven teeth run from x = -0.18 to -0.18 + 6 * 0.06 = 0.18, inside the bar's ends at 0.2.
        // The negated side lays them towards the middle of the trap on both jaws.
        for (int t = 0; t < 7; t++)
            jaw.Part("Tooth" + t, Mesh.Cone(0.022f, 0.04f), L.Steel, -0.18f + t * 0.06f, 0.012f, -0.012f * side, -90f * side);
        return jaw;
    }

    public static readonly ItemShape SmokeBomb = new(m =>
    {
        m.Part("Bottle", Mesh.Cylinder(0.08f, 0.15f), L.Glass, 0f, -0.05f, 0f);
        // Narrower than the bottle and shorter: it spans y -0.12 to -0.01 within glass from -0.125
        // to 0.025, which leaves an empty space above the fill.
        m.Part("Fill", Mesh.Cylinder(0.07f, 0.11f), L.Smoke, 0f, -0.065f, 0f);
        // Centred on the bottle's top edge at 0.025, so that its upper half forms the dome and its
        // lower half is inside the bottle.
        m.Part("Shoulder", Mesh.Sphere(0.08f), L.Glass, 0f, 0.025f, 0f);
        m.Part("Neck", Mesh.Cylinder(0.03f, 0.06f), L.Glass, 0f, 0.08f, 0f);
        m.Part("Rag", Mesh.Box(0.035f, 0.06f, 0.035f), L.Cloth, 0f, 0.125f, 0f, 0f, 20f, 8f);
    }, new Vector3(0.09f, 0.28f, 0.09f), ItemShape.Standing);

    /// <summary>A round wooden shield facing +z, with a metal boss and rim.</summary>
    public static readonly ItemShape Shield = new(m =>
    {
        m.Part("Boards", Mesh.Cylinder(0.6f, 0.035f), L.Board, 0f, 0f, 0f, 90f);
        // Wider than the boards by 0.015 all round and set back, so it shows as a metal edge
        // without covering the front.
        m.Part("Rim", Mesh.Cylinder(0.63f, 0.02f), L.Iron, 0f, 0f, -0.012f, 90f);
        m.Part("Boss", Mesh.Sphere(0.13f), L.Steel, 0f, 0f, 0.02f);
        m.Part("Strap", Mesh.Box(0.25f, 0.04f, 0.02f), L.Handle, 0f, 0f, -0.03f);
    }, new Vector3(0.63f, 0.08f, 0.63f), ItemShape.Flat);

    public static readonly ItemShape Dynamite = new(m =>
    {
        foreach (var (name, x, z) in new[] { ("StickL", -0.036f, 0f), ("StickR", 0.036f, 0f), ("StickB", 0f, -0.032f) })
            m.Part(name, Mesh.Cylinder(0.036f, 0.2f), L.DynamiteRed, x, 0f, z);
        // Reaches x = 0.055 on each side, just past the outer sticks at 0.036 + 0.018 = 0.054, so
        // one box passes for a band around the bundle.
        m.Part("Tape", Mesh.Box(0.11f, 0.025f, 0.075f), L.BlackPlastic, 0f, 0.03f, -0.012f);
        m.Part("Fuse", Mesh.Cylinder(0.006f, 0.07f), L.Fuse, 0f, 0.13f, -0.01f, 0f, 0f, 15f);
    }, new Vector3(0.12f, 0.08f, 0.25f), ItemShape.Flat);

    public static readonly ItemShape Lighter = new(m =>
    {
        m.Part("Case", Mesh.Box(0.04f, 0.06f, 0.014f), L.RedEnamel, 0f, -0.01f, 0f);
        m.Part("Top", Mesh.Box(0.04f, 0.022f, 0.014f), L.Steel, 0f, 0.032f, 0f);
        m.Part("Wheel", Mesh.Cylinder(0.012f, 0.01f), L.Iron, 0.008f, 0.048f, 0f, 0f, 0f, 90f);
    }, new Vector3(0.05f, 0.09f, 0.03f), ItemShape.Standing);

    public static readonly ItemShape EvidenceBag = new(m =>
    {
        m.Part("Bag", Mesh.Box(0.2f, 0.25f, 0.02f), L.ClearBag, 0f, 0f, 0f);
        // Seal and label are slightly thicker than the bag (0.022 and 0.021 against 0.02), so they
        // stand out on both faces; faces at equal depth would flicker. The cloth is thinner and
        // shows through the clear bag.
        m.Part("Seal", Mesh.Box(0.2f, 0.025f, 0.022f), L.RedEnamel, 0f, 0.11f, 0f);
        m.Part("Cloth", Mesh.Box(0.13f, 0.11f, 0.012f), L.RedCloth, 0f, -0.03f, 0f, 0f, 0f, 12f);
        m.Part("Label", Mesh.Box(0.08f, 0.04f, 0.021f), L.Paper, 0.04f, 0.06f, 0f);
    }, new Vector3(0.21f, 0.03f, 0.26f), ItemShape.Flat);

    /// <summary>The bucket; its water is the child "Voda".</summary>
    public static readonly ItemShape Bucket = new(m =>
    {
        m.Part("Pail", Mesh.Cylinder(0.3f, 0.3f), L.Galvanised, 0f, 0f, 0f);
        m.Part("Inside", Mesh.Cylinder(0.27f, 0.005f), L.Iron, 0f, 0.149f, 0f);
        // ItemTemplates.Build finds this part by its name and hands it to the Vedro pickup, so the
        // name must stay the same in both places.
        m.Part("Voda", Mesh.Cylinder(0.27f, 0.01f), L.Water, 0f, 0.1f, 0f);
        m.Part("Rim", Mesh.Cylinder(0.31f, 0.015f), L.Steel, 0f, 0.15f, 0f);
        // The two rods mirror each other in x and roll, and HandleTop bridges them. The box ends
        // at 0.16, so the handle rises above it.
        m.Part("HandleL", Mesh.Cylinder(0.008f, 0.16f), L.Steel, -0.13f, 0.21f, 0f, 0f, 0f, -25f);
        m.Part("HandleR", Mesh.Cylinder(0.008f, 0.16f), L.Steel, 0.13f, 0.21f, 0f, 0f, 0f, 25f);
        m.Part("HandleTop", Mesh.Cylinder(0.008f, 0.14f), L.Steel, 0f, 0.28f, 0f, 0f, 0f, 90f);
    }, new Vector3(0.32f, 0.32f, 0.32f), ItemShape.Standing);

    public static readonly ItemShape Bone = new(m =>
    {
        m.Part("Shaft", Mesh.Cylinder(0.05f, 0.26f), L.BoneWhite, 0f, 0f, 0f);
        // The knobs of a pair are 0.05 apart but 0.065 wide, so they merge into each other and
        // into the shaft's end at 0.13.
        foreach (var (name, x, y) in new[] { ("KnobA", -0.025f, 0.14f), ("KnobB", 0.025f, 0.14f), ("KnobC", -0.025f, -0.14f), ("KnobD", 0.025f, -0.14f) })
            m.Part(name, Mesh.Sphere(0.065f), L.BoneWhite, x, y, 0f);
    }, new Vector3(0.12f, 0.07f, 0.36f), ItemShape.Flat);

    public static readonly ItemShape GoldenPumpkin = new(m =>
    {
        // Each rib is a sphere squashed in z and then turned. A half turn leaves such a rib
        // unchanged, so yaws of 0, 45, 90 and 135 degrees already go round the whole pumpkin and
        // give eight lobes.
        for (int rib = 0; rib < 4; rib++)
            m.Part("Rib" + rib, Mesh.Sphere(0.34f), L.Gold, 0f, 0f, 0f, 0f, rib * 45f).Scaled(1f, 0.82f, 0.62f);
        m.Part("Stem", Mesh.Cylinder(0.035f, 0.08f), L.Stem, 0f, 0.16f, 0f, 0f, 0f, 10f);
    }, new Vector3(0.35f, 0.3f, 0.35f), ItemShape.Standing);

    /// <summary>
    /// Makes a new shape for each call, holding on to the wood and sizes it was given. The box
    /// follows the sizes with 0.01 to spare, and the nails stay at 42 % of the length from the
    /// middle: 0.42 for a length of 1, 0.378 for 0.9.
    /// </summary>
    public static ItemShape Plank(Material wood, float width, float length) => new(m =>
    {
        m.Part("Plank", Mesh.Box(width, length, 0.03f), wood, 0f, 0f, 0f);
        m.Part("NailA", Mesh.Cylinder(0.012f, 0.005f), L.Iron, 0f, length * 0.42f, 0.016f, 90f);
        m.Part("NailB", Mesh.Cylinder(0.012f, 0.005f), L.Iron, 0f, -length * 0.42f, 0.016f, 90f);
    }, new Vector3(width + 0.01f, 0.04f, length + 0.01f), ItemShape.Flat);
}
