/*
 * Builds the submachine gun's model from five parts, which ItemTemplates pairs with the GunSMG
 * pickup.
 */
using System.Numerics;
using Quillmoor.Engine.Visuals;
using L = Quillmoor.Game.Content.Items.ItemLooks;

namespace Quillmoor.Game.Content.Items;

/// <summary>The Halloween chapter's submachine gun, built with the barrel up (+y) like every item.</summary>
public static class GunShapes
{
    /// <summary>
    /// The model runs from the stock's end at y = -0.31 to the muzzle at 0.34, 0.65 in all; Flat
    /// turns that along z, where the box allows 0.66.
    /// </summary>
    public static readonly ItemShape SubmachineGun = new(m =>
    {
        m.Part("Receiver", Mesh.Box(0.06f, 0.3f, 0.09f), L.Iron, 0f, 0f, 0f);
        m.Part("Barrel", Mesh.Cylinder(0.016f, 0.2f), L.Steel, 0f, 0.24f, 0.015f);
        m.Part("Grip", Mesh.Box(0.05f, 0.05f, 0.13f), L.BlackPlastic, 0f, -0.06f, -0.1f);
        m.Part("Magazine", Mesh.Box(0.04f, 0.04f, 0.17f), L.BlackPlastic, 0f, 0.06f, -0.12f);
        m.Part("Stock", Mesh.Box(0.035f, 0.18f, 0.05f), L.Iron, 0f, -0.22f, 0.01f);
    }, new Vector3(0.16f, 0.12f, 0.66f), ItemShape.Flat);
}
