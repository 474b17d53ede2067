/*
 * Models the coloured keys, the master key, the green padlock and the code note. Key is a method
 * because the keys differ only in enamel; the others are single shared shapes. ItemTemplates
 * builds them as world items, with the padlock standing and the rest laid flat.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using L = Quillmoor.Game.Content.Items.ItemLooks;

namespace Quillmoor.Game.Content.Items;

/// <summary>Keys, the master key, the padlock and the note with the door code.</summary>
public static class KeyShapes
{
    /// <summary>
    /// Only the bow takes the enamel, so that is what tells the red, green and blue keys apart. The
    /// bow is at the top and the bits point down.
    /// </summary>
    public static ItemShape Key(Material enamel) => new(m =>
    {
        m.Part("Bow", Mesh.Cylinder(0.06f, 0.012f), enamel, 0f, 0.05f, 0f, 90f);
        // A dark disc 0.002 thicker than the bow, so it shows on both faces as if the bow were
        // pierced.
        m.Part("Hole", Mesh.Cylinder(0.02f, 0.014f), L.BlackPlastic, 0f, 0.06f, 0f, 90f);
        m.Part("Shaft", Mesh.Box(0.012f, 0.1f, 0.008f), L.Brass, 0f, -0.02f, 0f);
        m.Part("Bit1", Mesh.Box(0.022f, 0.014f, 0.008f), L.Brass, 0.014f, -0.06f, 0f);
        m.Part("Bit2", Mesh.Box(0.016f, 0.012f, 0.008f), L.Brass, 0.011f, -0.035f, 0f);
    }, new Vector3(0.07f, 0.02f, 0.18f), ItemShape.Flat);

    public static readonly ItemShape Picklock = new(m =>
    {
        m.Part("Ring", Mesh.Cylinder(0.05f, 0.006f), L.Steel, 0f, 0.07f, 0f, 90f);
        m.Part("Grip", Mesh.Box(0.02f, 0.05f, 0.008f), L.BlackPlastic, 0f, 0.03f, 0f);
        m.Part("Pick", Mesh.Cylinder(0.005f, 0.11f), L.Steel, 0f, -0.05f, 0f);
        m.Part("Hook", Mesh.Box(0.014f, 0.006f, 0.005f), L.Steel, 0.006f, -0.105f, 0f, 0f, 0f, 30f);
        m.Part("Tension", Mesh.Box(0.004f, 0.08f, 0.006f), L.Steel, 0.02f, -0.03f, 0f, 0f, 0f, 8f);
    }, new Vector3(0.06f, 0.02f, 0.2f), ItemShape.Flat);

    public static readonly ItemShape Padlock = new(m =>
    {
        m.Part("Body", Mesh.Box(0.08f, 0.066f, 0.032f), L.GreenEnamel, 0f, -0.02f, 0f);
        m.Part("Keyhole", Mesh.Box(0.008f, 0.018f, 0.034f), L.BlackPlastic, 0f, -0.028f, 0f);
        m.Part("ShackleL", Mesh.Cylinder(0.012f, 0.045f), L.Steel, -0.025f, 0.032f, 0f);
        m.Part("ShackleR", Mesh.Cylinder(0.012f, 0.045f), L.Steel, 0.025f, 0.032f, 0f);
        // Rolled by 90 degrees to lie along x. Half its length, 0.031, reaches the outer sides of
        // the legs at 0.025 + 0.006, which closes the shackle's corners.
        m.Part("ShackleTop", Mesh.Cylinder(0.012f, 0.062f), L.Steel, 0f, 0.055f, 0f, 0f, 0f, 90f);
    }, new Vector3(0.09f, 0.13f, 0.04f), ItemShape.Standing);

    public static readonly ItemShape CodeNote = new(m =>
    {
        m.Part("Sheet", Mesh.Box(0.16f, 0.21f, 0.004f), L.Paper, 0f, 0f, 0f);
        m.Part("Clip", Mesh.Box(0.05f, 0.02f, 0.008f), L.Steel, 0f, 0.1f, 0f);
        // Four ink bars stand for writing; the code itself is not in the model. Widths shrink from
        // 0.11 to 0.065 while y steps down from 0.05 to -0.055, and each bar is thicker than the
        // sheet so that it shows on both sides.
        for (int line = 0; line < 4; line++)
            m.Part("Line" + line, Mesh.Box(0.11f - line * 0.015f, 0.008f, 0.005f), L.Ink, -0.01f, 0.05f - line * 0.035f, 0f);
    }, new Vector3(0.17f, 0.02f, 0.22f), ItemShape.Flat);
}
