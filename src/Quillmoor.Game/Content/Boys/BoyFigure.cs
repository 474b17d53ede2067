/*
 * Builds a boy as a tree of scene objects. Build adds the model under the given root, then
 * BuildBody hangs torso, head and limbs from the hips, so turning the hips carries them all.
 * BodyPose finds the pivots by their names, so a renamed pivot must be renamed there too.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using static Quillmoor.Game.Content.Boys.FigureParts;

namespace Quillmoor.Game.Content.Boys;

/// <summary>
/// A boy made of primitives, about 1.6 tall with his origin between his feet: a "Model" with
/// "Hips", and under them the torso "Body" (in his shirt), "Head", "ArmL", "ArmR", "LegL" and
/// "LegR" as pivots that the poses turn.
/// </summary>
public sealed class BoyFigure
{
    /// <summary>
    /// Puts the soles on the ground: the shoe's centre is 0.74 below the hips and half its height
    /// is 0.04. BodyPose uses it as the default hip height.
    /// </summary>
    public const float HipHeight = 0.78f;

    /// <summary>
    /// Private, because the other parts stay null until Build has run BuildBody.
    /// </summary>
    private BoyFigure(SceneObject model) => Model = model;

    public SceneObject Model { get; }
    public SceneObject Hips { get; private set; } = null!;
    public SceneObject Body { get; private set; } = null!;
    public SceneObject Head { get; private set; } = null!;
    public SceneObject ArmL { get; private set; } = null!;
    public SceneObject ArmR { get; private set; } = null!;
    public SceneObject HandR { get; private set; } = null!;
    public SceneObject LegL { get; private set; } = null!;
    public SceneObject LegR { get; private set; } = null!;

    /// <summary>The limbs that can be tapped on a body, with the body's torso first.</summary>
    public IEnumerable<SceneObject> Parts => new[] { Body, Head, ArmL, ArmR, LegL, LegR };

    public static BoyFigure Build(SceneObject root, BoyLook look)
    {
        var figure = new BoyFigure(root.AddChild("Model"));
        figure.BuildBody(look);
        return figure;
    }

    private void BuildBody(BoyLook look)
    {
        // Must come first, since Arm and Leg attach to Hips.
        Hips = Pivot(Model, "Hips", new Vector3(0f, HipHeight, 0f));
        Body = Piece(Hips, "Body", Mesh.Box(0.40f, 0.52f, 0.22f), look.Shirt, new Vector3(0f, 0.27f, 0f));
        Piece(Hips, "Belt", Mesh.Box(0.38f, 0.08f, 0.21f), CharacterLooks.Jeans, new Vector3(0f, 0.02f, 0f));

        Head = Pivot(Hips, "Head", new Vector3(0f, 0.56f, 0f));
        Piece(Head, "Face", Mesh.Sphere(0.27f), CharacterLooks.Skin, new Vector3(0f, 0.15f, 0f));
        // Set higher and slightly back, which leaves the face showing in front; forward is +Z, as
        // for the eyes and the shoes.
        Piece(Head, "Hair", Mesh.Sphere(0.28f), look.Hair, new Vector3(0f, 0.19f, -0.025f));
        Piece(Head, "EyeL", Mesh.Sphere(0.045f), CharacterLooks.Eyes, new Vector3(-0.055f, 0.16f, 0.12f));
        Piece(Head, "EyeR", Mesh.Sphere(0.045f), CharacterLooks.Eyes, new Vector3(0.055f, 0.16f, 0.12f));
        if (look.Cap)
        {
            Piece(Head, "Cap", Mesh.Cylinder(0.29f, 0.09f), look.Shirt, new Vector3(0f, 0.27f, 0f));
            Piece(Head, "Peak", Mesh.Box(0.2f, 0.025f, 0.14f), look.Shirt, new Vector3(0f, 0.24f, 0.15f));
        }

        ArmL = Arm("ArmL", -1f, look);
        ArmR = Arm("ArmR", 1f, look);
        // Both arms have a child called "Hand", so the search starts from the right arm.
        HandR = ArmR.FindChild("Hand")!;
        LegL = Leg("LegL", -1f);
        LegR = Leg("LegR", 1f);
    }

    /// <summary>
    /// The pivot sits at the shoulder and the pieces hang below it, so a turn swings the whole arm.
    /// Side is -1 for left (-X) and 1 for right.
    /// </summary>
    private SceneObject Arm(string name, float side, BoyLook look)
    {
        var arm = Pivot(Hips, name, new Vector3(0.265f * side, 0.49f, 0f));
        Piece(arm, "Sleeve", Mesh.Capsule(0.12f, 0.5f), look.Shirt, new Vector3(0f, -0.22f, 0f));
        Piece(arm, "Hand", Mesh.Sphere(0.1f), CharacterLooks.Skin, new Vector3(0f, -0.49f, 0f));
        return arm;
    }

    private SceneObject Leg(string name, float side)
    {
        var leg = Pivot(Hips, name, new Vector3(0.1f * side, 0f, 0f));
        Piece(leg, "Trouser", Mesh.Capsule(0.15f, 0.74f), CharacterLooks.Jeans, new Vector3(0f, -0.37f, 0f));
        Piece(leg, "Shoe", Mesh.Box(0.13f, 0.08f, 0.24f), CharacterLooks.Shoes, new Vector3(0f, -0.74f, 0.05f));
        return leg;
    }
}
