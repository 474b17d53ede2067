/*
 * Builds an elder from primitive meshes in one pass: a model object under the given root, a hips
 * pivot inside it, and head, arms and legs as pivots under the hips, so that turning the hips
 * carries the whole body along. Visible pieces hang from the pivots and are not posed themselves.
 * One flag picks the outfit while the pivots stay the same for both elders, which lets the clips
 * of ElderPoses fit either. No animator is added here.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using static Quillmoor.Game.Content.Boys.FigureParts;

namespace Quillmoor.Game.Content.Boys;

/// <summary>Which of the two grown-ups a figure shows.</summary>
public enum Elder { Granny, Grandpa }

/// <summary>
/// An elderly figure, a head taller than the boys and a little stooped, with the same pivots as a
/// boy ("Model", "Hips", "Head", "ArmL", "ArmR", "LegL", "LegR") so the same kind of poses drive it.
/// Granny wears a long dress, a shawl and a bun; Grandpa a flat cap, a moustache and braces.
/// </summary>
public static class ElderFigure
{
    /// <summary>
    /// ElderPoses takes its HipsY from this value, but the leg offsets below are literals. The
    /// shoe's centre hangs 0.82 down, at 0.86 - 0.82 = 0.04, half the shoe's 0.08 height, so the
    /// sole meets the model's origin; a new hip height needs new leg offsets.
    /// </summary>
    public const float HipHeight = 0.86f;

    public static SceneObject Build(SceneObject root, Elder who)
    {
        var model = root.AddChild("Model");
        var hips = Pivot(model, "Hips", new Vector3(0f, HipHeight, 0f));
        bool granny = who == Elder.Granny;
        var top = granny ? CharacterLooks.GrannyDress : CharacterLooks.GrandpaShirt;
        Piece(hips, "Body", Mesh.Box(0.46f, 0.6f, 0.28f), top, new Vector3(0f, 0.31f, 0f));
        if (granny)
        {
            Piece(hips, "Skirt", Mesh.Cone(0.62f, 0.7f), CharacterLooks.GrannyDress, new Vector3(0f, -0.22f, 0f), new Vector3(180, 0, 0));
            Piece(hips, "Shawl", Mesh.Box(0.5f, 0.2f, 0.32f), CharacterLooks.GrannyShawl, new Vector3(0f, 0.54f, 0f));
        }
        else
        {
            // At 0.3 deep against the body's 0.28, the braces stand out 0.01 at front and back
            // instead of vanishing inside the shirt.
            Piece(hips, "BraceL", Mesh.Box(0.04f, 0.6f, 0.3f), CharacterLooks.GrandpaTrousers, new Vector3(-0.12f, 0.31f, 0f));
            Piece(hips, "BraceR", Mesh.Box(0.04f, 0.6f, 0.3f), CharacterLooks.GrandpaTrousers, new Vector3(0.12f, 0.31f, 0f));
        }

        var head = Pivot(hips, "Head", new Vector3(0f, 0.64f, 0f));
        Piece(head, "Face", Mesh.Sphere(0.27f), CharacterLooks.OldSkin, new Vector3(0f, 0.15f, 0f));
        Piece(head, "EyeL", Mesh.Sphere(0.04f), CharacterLooks.Eyes, new Vector3(-0.055f, 0.17f, 0.12f));
        Piece(head, "EyeR", Mesh.Sphere(0.04f), CharacterLooks.Eyes, new Vector3(0.055f, 0.17f, 0.12f));
        if (granny)
        {
            // A little larger than the face but moved up and back, so it covers the crown while
            // the face still stands out in front.
            Piece(head, "Hair", Mesh.Sphere(0.285f), CharacterLooks.GreyHair, new Vector3(0f, 0.2f, -0.03f));
            Piece(head, "Bun", Mesh.Sphere(0.13f), CharacterLooks.GreyHair, new Vector3(0f, 0.3f, -0.12f));
        }
        else
        {
            Piece(head, "Cap", Mesh.Cylinder(0.3f, 0.07f), CharacterLooks.GrandpaTrousers, new Vector3(0f, 0.27f, -0.01f));
            Piece(head, "Peak", Mesh.Box(0.22f, 0.03f, 0.12f), CharacterLooks.GrandpaTrousers, new Vector3(0f, 0.25f, 0.14f));
            Piece(head, "Moustache", Mesh.Box(0.14f, 0.035f, 0.04f), CharacterLooks.GreyHair, new Vector3(0f, 0.08f, 0.13f));
        }

        var sleeve = granny ? CharacterLooks.GrannyShawl : CharacterLooks.GrandpaShirt;
        foreach (var (name, side) in new[] { ("ArmL", -1f), ("ArmR", 1f) })
        {
            // The pivot is the shoulder and the pieces hang below it, so a pitch swings the arm
            // from its top. The side only mirrors X: -0.29 for ArmL, 0.29 for ArmR.
            var arm = Pivot(hips, name, new Vector3(0.29f * side, 0.57f, 0f));
            Piece(arm, "Sleeve", Mesh.Capsule(0.12f, 0.56f), sleeve, new Vector3(0f, -0.25f, 0f));
            Piece(arm, "Hand", Mesh.Sphere(0.1f), CharacterLooks.OldSkin, new Vector3(0f, -0.55f, 0f));
        }
        var legs = granny ? CharacterLooks.GrannyDress : CharacterLooks.GrandpaTrousers;
        foreach (var (name, side) in new[] { ("LegL", -1f), ("LegR", 1f) })
        {
            var leg = Pivot(hips, name, new Vector3(0.11f * side, 0f, 0f));
            Piece(leg, "Trouser", Mesh.Capsule(0.15f, 0.82f), legs, new Vector3(0f, -0.41f, 0f));
            Piece(leg, "Shoe", Mesh.Box(0.14f, 0.08f, 0.26f), CharacterLooks.Shoes, new Vector3(0f, -0.82f, 0.05f));
        }
        return model;
    }
}
