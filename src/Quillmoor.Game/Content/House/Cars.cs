/*
 * Dresses an object supplied by the caller as a car: one optional box collider, painted and glazed
 * boxes for the body, and four wheels. Build returns that same root with the two objects to spin,
 * one for each axle, so a caller can turn the wheels without searching by name. Wheel makes a
 * single wheel and is used for both axles, though the front pair is nested differently from the
 * back.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Content.House;

/// <summary>
/// A low two-door car that faces +z, its origin on the ground under its middle. The front wheels
/// turn together on "…_FrontRightWheel" (the left one is its child on the same axle) and the back
/// pair on "…_BackWheels"; each spins about its own x axis.
/// </summary>
public static class Cars
{
    /// <summary>
    /// Length of the painted body and the collider; the bumpers reach 0.09 beyond it at each end.
    /// </summary>
    public const float Length = 4.2f;
    public const float Width = 1.8f;
    public const float WheelRadius = 0.34f;

    public sealed record Built(SceneObject Root, SceneObject FrontWheels, SceneObject BackWheels);

    public static Built Build(SceneObject root, string wheelPrefix, Material paint, bool solid = true)
    {
        // The box spans heights 0.095 to 1.345, from just above the ground to about the roof at
        // 1.35. With solid off the car is only drawn.
        if (solid) root.Add(new BoxCollider { Size = new Vector3(Width, 1.25f, Length), Center = new Vector3(0f, 0.72f, 0f) });
        Visual(root, "Body", new Vector3(0f, 0.62f, 0f), new Vector3(Width, 0.5f, Length), paint);
        Visual(root, "Bonnet", new Vector3(0f, 0.9f, 1.25f), new Vector3(Width - 0.1f, 0.08f, 1.5f), paint);
        Visual(root, "Cabin", new Vector3(0f, 1.1f, -0.35f), new Vector3(Width - 0.2f, 0.5f, 1.9f), paint);
        // Each pane lies on or slightly outside its cabin face, which ends at z = 0.6 here, so the
        // paint does not hide it. Moving or resizing the cabin means moving the glass too.
        Visual(root, "Windscreen", new Vector3(0f, 1.1f, 0.62f), new Vector3(Width - 0.3f, 0.42f, 0.04f), HouseLooks.CarGlass);
        Visual(root, "SideGlassL", new Vector3(-Width / 2f + 0.09f, 1.12f, -0.35f), new Vector3(0.03f, 0.36f, 1.6f), HouseLooks.CarGlass);
        Visual(root, "SideGlassR", new Vector3(Width / 2f - 0.09f, 1.12f, -0.35f), new Vector3(0.03f, 0.36f, 1.6f), HouseLooks.CarGlass);
        Visual(root, "RearGlass", new Vector3(0f, 1.1f, -1.32f), new Vector3(Width - 0.3f, 0.4f, 0.04f), HouseLooks.CarGlass);
        Visual(root, "BumperFront", new Vector3(0f, 0.42f, Length / 2f + 0.04f), new Vector3(Width, 0.16f, 0.1f), HouseLooks.Chrome);
        Visual(root, "BumperBack", new Vector3(0f, 0.42f, -Length / 2f - 0.04f), new Vector3(Width, 0.16f, 0.1f), HouseLooks.Chrome);
        foreach (float side in new[] { -1f, 1f })
        {
            string s = side < 0 ? "L" : "R";
            Visual(root, "Headlight" + s, new Vector3(side * 0.62f, 0.68f, Length / 2f + 0.01f), new Vector3(0.34f, 0.14f, 0.04f), HouseLooks.Headlight);
            Visual(root, "TailLight" + s, new Vector3(side * 0.62f, 0.7f, -Length / 2f - 0.01f), new Vector3(0.34f, 0.12f, 0.04f), HouseLooks.TailLight);
        }

        var front = Wheel(root, wheelPrefix + "_FrontRightWheel", new Vector3(Width / 2f - 0.08f, WheelRadius, 1.35f));
        // The offset is in the right wheel's space: 0.82 - 1.64 = -0.82, the mirrored place. With
        // y and z zero it lies on the spin axis, so the left wheel turns on the spot instead of
        // circling.
        Wheel(front, wheelPrefix + "_FrontLeftWheel", new Vector3(-(Width - 0.16f), 0f, 0f));
        // An empty axle at the middle of the car carries both back wheels, so spinning it turns
        // the pair.
        var back = root.AddChild(wheelPrefix + "_BackWheels").At(0f, WheelRadius, -1.35f);
        Wheel(back, "WheelL", new Vector3(-(Width / 2f - 0.08f), 0f, 0f));
        Wheel(back, "WheelR", new Vector3(Width / 2f - 0.08f, 0f, 0f));
        return new Built(root, front, back);
    }

    private static SceneObject Wheel(SceneObject parent, string name, Vector3 at)
    {
        var wheel = parent.AddChild(name).At(at);
        // The cylinder's axis is y, so the mesh is turned 90 degrees to lie along x. The turn is
        // on the mesh and not on the wheel object, whose own x axis stays the axle.
        Shape(wheel, "Tyre", Mesh.Cylinder(WheelRadius * 2f, 0.24f), Vector3.Zero, HouseLooks.Tyre, new Vector3(0f, 0f, 90f));
        // Slightly wider than the tyre, 0.26 against 0.24, so the hub shows on both faces.
        Shape(wheel, "Hub", Mesh.Cylinder(WheelRadius * 1.1f, 0.26f), Vector3.Zero, HouseLooks.Chrome, new Vector3(0f, 0f, 90f));
        // A spoke, so that the eye can see the wheel turn.
        Visual(wheel, "Spoke", Vector3.Zero, new Vector3(0.27f, WheelRadius * 1.05f, 0.08f), HouseLooks.Tyre);
        return wheel;
    }
}
