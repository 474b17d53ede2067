/*
 * Models the hand tools and weapons upright, with the grip low and the working end high along +y.
 * Each shape is Flat, so ItemTemplates.Build lays it along z, and its box gives width, thickness
 * and length in that order. Parts overlap a little where they join, so moving one usually means
 * checking its neighbours and the box.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using L = Quillmoor.Game.Content.Items.ItemLooks;

namespace Quillmoor.Game.Content.Items;

/// <summary>Weapons and tools: axe, bat, sledgehammer, claw hammer, bolt cutters, wrench, screwdriver, saw.</summary>
public static class ToolShapes
{
    /// <summary>
    /// The head sticks out to +x, so the model spans x -0.06 to 0.17. The shift of -0.05 moves that
    /// to -0.11 to 0.12, nearly centred in the box; the lay-down turn is about x and leaves this
    /// offset alone.
    /// </summary>
    public static readonly ItemShape Axe = new(m =>
    {
        m.Part("Grip", Mesh.Cylinder(0.04f, 0.75f), L.Handle, 0f, 0f, 0f);
        m.Part("Head", Mesh.Box(0.16f, 0.1f, 0.035f), L.Iron, 0.05f, 0.3f, 0f);
        m.Part("Blade", Mesh.Box(0.04f, 0.16f, 0.02f), L.Steel, 0.15f, 0.3f, 0f);
        m.Part("Poll", Mesh.Box(0.04f, 0.07f, 0.04f), L.Iron, -0.04f, 0.3f, 0f);
    }, new Vector3(0.3f, 0.06f, 0.76f), ItemShape.Flat, new Vector3(-0.05f, 0f, 0f));

    /// <summary>
    /// Each piece starts before the last one ends: the grip stops at y = -0.12 and the taper begins
    /// at -0.14, so the handle has no break.
    /// </summary>
    public static readonly ItemShape Bat = new(m =>
    {
        m.Part("Knob", Mesh.Cylinder(0.055f, 0.02f), L.PaleWood, 0f, -0.42f, 0f);
        m.Part("Grip", Mesh.Cylinder(0.034f, 0.3f), L.BlackPlastic, 0f, -0.27f, 0f);
        m.Part("Taper", Mesh.Cylinder(0.05f, 0.22f), L.PaleWood, 0f, -0.03f, 0f);
        m.Part("Barrel", Mesh.Capsule(0.075f, 0.46f), L.PaleWood, 0f, 0.2f, 0f);
    }, new Vector3(0.08f, 0.08f, 0.88f), ItemShape.Flat);

    /// <summary>
    /// Both gm_hammer and gm_hammer_fake use this shape, so the two look the same and a change here
    /// alters both.
    /// </summary>
    public static readonly ItemShape Hammer = new(m =>
    {
        m.Part("Grip", Mesh.Cylinder(0.042f, 0.8f), L.Handle, 0f, 0f, 0f);
        // A rubber sleeve around the lower handle, 0.006 wider so that it covers the wood.
        m.Part("Grip", Mesh.Cylinder(0.048f, 0.2f), L.Rubber, 0f, -0.28f, 0f);
        m.Part("Head", Mesh.Box(0.28f, 0.12f, 0.12f), L.Iron, 0f, 0.38f, 0f);
        m.Part("FaceL", Mesh.Box(0.02f, 0.13f, 0.13f), L.Steel, -0.15f, 0.38f, 0f);
        m.Part("FaceR", Mesh.Box(0.02f, 0.13f, 0.13f), L.Steel, 0.15f, 0.38f, 0f);
    }, new Vector3(0.32f, 0.13f, 0.84f), ItemShape.Flat);

    public static readonly ItemShape ClawHammer = new(m =>
    {
        m.Part("Grip", Mesh.Cylinder(0.03f, 0.3f), L.Handle, 0f, 0f, 0f);
        m.Part("Grip", Mesh.Cylinder(0.036f, 0.12f), L.Rubber, 0f, -0.09f, 0f);
        m.Part("Head", Mesh.Box(0.08f, 0.035f, 0.035f), L.Steel, 0.02f, 0.15f, 0f);
        // Rolled by 90 degrees so that the round face looks along x, the way the head points.
        m.Part("Face", Mesh.Cylinder(0.038f, 0.03f), L.Steel, 0.07f, 0.15f, 0f, 0f, 0f, 90f);
        m.Part("Claw", Mesh.Box(0.06f, 0.02f, 0.03f), L.Steel, -0.05f, 0.14f, 0f, 0f, 0f, -25f);
    }, new Vector3(0.16f, 0.05f, 0.33f), ItemShape.Flat);

    public static readonly ItemShape BoltCutters = new(m =>
    {
        // Builds both halves from one set of numbers: x is -1 or 1 and flips offsets and rolls
        // alike. The jaws roll the opposite way to the arms, so the arms spread towards the grips
        // while the jaws open towards the tip, with the pivot between.
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            m.Part("Arm" + side, Mesh.Cylinder(0.022f, 0.42f), L.Iron, 0.035f * x, -0.08f, 0f, 0f, 0f, 4f * x);
            m.Part("Grip" + side, Mesh.Capsule(0.036f, 0.17f), L.Rubber, 0.05f * x, -0.24f, 0f, 0f, 0f, 4f * x);
            m.Part("Jaw" + side, Mesh.Box(0.02f, 0.11f, 0.028f), L.Steel, 0.012f * x, 0.2f, 0f, 0f, 0f, -6f * x);
        }
        m.Part("Pivot", Mesh.Box(0.06f, 0.04f, 0.04f), L.Iron, 0f, 0.13f, 0f);
    }, new Vector3(0.14f, 0.05f, 0.62f), ItemShape.Flat);

    public static readonly ItemShape Wrench = new(m =>
    {
        m.Part("Shaft", Mesh.Box(0.03f, 0.24f, 0.012f), L.Steel, 0f, 0f, 0f);
        // The jaws lean apart by 10 degrees each, and the bridge joins their feet to the shaft to
        // form the open fork.
        m.Part("JawL", Mesh.Box(0.016f, 0.05f, 0.014f), L.Steel, -0.022f, 0.14f, 0f, 0f, 0f, 10f);
        m.Part("JawR", Mesh.Box(0.016f, 0.05f, 0.014f), L.Steel, 0.022f, 0.14f, 0f, 0f, 0f, -10f);
        m.Part("Bridge", Mesh.Box(0.06f, 0.02f, 0.014f), L.Steel, 0f, 0.115f, 0f);
        m.Part("Ring", Mesh.Cylinder(0.05f, 0.014f), L.Steel, 0f, -0.13f, 0f, 90f);
    }, new Vector3(0.07f, 0.03f, 0.32f), ItemShape.Flat);

    public static readonly ItemShape Screwdriver = new(m =>
    {
        // The pieces stack along y with small overlaps: grip to -0.015, ferrule -0.02 to 0, shaft
        // -0.005 to 0.125, tip from 0.1225.
        m.Part("Grip", Mesh.Capsule(0.036f, 0.11f), L.YellowGrip, 0f, -0.07f, 0f);
        m.Part("Ferrule", Mesh.Cylinder(0.018f, 0.02f), L.Steel, 0f, -0.01f, 0f);
        m.Part("Shaft", Mesh.Cylinder(0.008f, 0.13f), L.Steel, 0f, 0.06f, 0f);
        m.Part("Tip", Mesh.Box(0.012f, 0.015f, 0.003f), L.Steel, 0f, 0.13f, 0f);
    }, new Vector3(0.045f, 0.045f, 0.27f), ItemShape.Flat);

    public static readonly ItemShape Saw = new(m =>
    {
        m.Part("Blade", Mesh.Box(0.13f, 0.42f, 0.003f), L.Steel, 0.01f, 0.07f, 0f);
        // Narrower than the blade but with the same back edge at x = -0.055, so the saw tapers on
        // the toothed side only.
        m.Part("Tip", Mesh.Box(0.08f, 0.06f, 0.003f), L.Steel, -0.015f, 0.3f, 0f);
        m.Part("Teeth", Mesh.Box(0.012f, 0.46f, 0.004f), L.Iron, 0.078f, 0.08f, 0f);
        m.Part("Grip", Mesh.Box(0.11f, 0.15f, 0.026f), L.Handle, 0f, -0.21f, 0f);
        m.Part("Hole", Mesh.Box(0.05f, 0.07f, 0.028f), L.BlackPlastic, 0f, -0.22f, 0f);
    }, new Vector3(0.16f, 0.03f, 0.62f), ItemShape.Flat);
}
