using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using L = Quillmoor.Game.Content.Items.ItemLooks;

namespace Quillmoor.Game.Content.Items;

/// <summary>Things fixed in the world that tools work on: a screw, the alarm's red cable, a board nailed across, the car lift's buttons.</summary>
public static class FixtureShapes
{
    /// <summary>A screw head on the surface in front of it (+z).</summary>
    public static void Screw(SceneObject m)
    {
        m.Part("Head", Mesh.Cylinder(0.04f, 0.012f), L.Steel, 0f, 0f, 0f, 90f);
        m.Part("Slot", Mesh.Box(0.03f, 0.006f, 0.014f), L.BlackPlastic, 0f, 0f, 0.002f);
    }

    /// <summary>A cable hanging down from a small junction box.</summary>
    public static void RedCable(SceneObject m)
    {
        m.Part("Box", Mesh.Box(0.12f, 0.1f, 0.06f), L.Iron, 0f, 0.32f, 0f);
        m.Part("Cable", Mesh.Cylinder(0.022f, 0.6f), L.Cable, 0f, 0f, 0.01f);
        m.Part("Plug", Mesh.Box(0.04f, 0.05f, 0.04f), L.BlackPlastic, 0f, -0.31f, 0.01f);
    }

    /// <summary>A board nailed across a gap, lying along x.</summary>
    public static void NailedBoard(SceneObject m)
    {
        m.Part("Board", Mesh.Box(1f, 0.16f, 0.03f), L.DarkBoard, 0f, 0f, 0f);
        m.Part("NailL", Mesh.Cylinder(0.014f, 0.006f), L.Iron, -0.44f, 0f, 0.017f, 90f);
        m.Part("NailR", Mesh.Cylinder(0.014f, 0.006f), L.Iron, 0.44f, 0f, 0.017f, 90f);
    }

    /// <summary>A push button on a post with an arrow up or down.</summary>
    public static void LiftButton(SceneObject m, bool up)
    {
        m.Part("Post", Mesh.Cylinder(0.05f, 0.9f), L.Iron, 0f, -0.5f, 0f);
        m.Part("Housing", Mesh.Box(0.16f, 0.16f, 0.08f), L.YellowGrip, 0f, 0f, 0f);
        m.Part("Button", Mesh.Cylinder(0.09f, 0.03f), up ? L.ButtonGreen : L.ButtonRed, 0f, 0f, 0.045f, 90f);
        m.Part("Arrow", Mesh.Cone(0.06f, 0.06f), L.Paper, 0f, 0.11f, 0f, up ? 0f : 180f);
    }
}
