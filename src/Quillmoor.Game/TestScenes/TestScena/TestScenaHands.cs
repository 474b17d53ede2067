using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.TestScenes.TestScena;

/// <summary>
/// The player's hand with a hammer, drawn by an overlay camera over the world so that it never
/// sinks into a wall. Hand models take no light or fog, so their colours are the dim ones of the room.
/// </summary>
internal static class TestScenaHands
{
    private static readonly Material Skin = new("TS_HandSkin", new Color32(78, 58, 48));
    private static readonly Material Sleeve = new("TS_HandSleeve", new Color32(30, 24, 30));
    private static readonly Material Handle = new("TS_HammerHandle", new Color32(64, 46, 30))
    {
        Texture = new TextureRecipe("wood", new Color32(80, 56, 36), new Color32(34, 22, 14), 1f, 31),
        TextureTiling = 6f,
    };
    private static readonly Material Iron = new("TS_HammerHead", new Color32(46, 45, 44));

    public static void Build(SceneObject mainCamera)
    {
        var rig = mainCamera.AddChild("CameraFPS");
        rig.Add(new Camera { Overlay = true, FieldOfView = 55 });
        // Held low on the right, the head leaning away, as the player carries it between blows.
        var hammer = new PropBuilder(rig).Group("FPS_molotok", 0.34f, -0.42f, 0.85f);
        hammer.Parent.LocalRotation = Engine.Maths.Rotations.Euler(12, -20, 22);
        Unlit(hammer.Piece("Handle", Mesh.Cylinder(0.035f, 0.42f), Handle, 0, 0.12f, 0));
        Unlit(hammer.Piece("Head", Mesh.Box(0.17f, 0.07f, 0.07f), Iron, 0.03f, 0.34f, 0));
        Unlit(hammer.Piece("Claw", Mesh.Cone(0.06f, 0.08f), Iron, -0.09f, 0.34f, 0, 0, 0, 90));
        Unlit(hammer.Piece("Fist", Mesh.Sphere(0.1f), Skin, 0, -0.02f, 0));
        Unlit(hammer.Piece("Thumb", Mesh.Capsule(0.035f, 0.08f), Skin, -0.035f, 0.03f, -0.03f, 0, 0, 40));
        Unlit(hammer.Piece("Wrist", Mesh.Capsule(0.07f, 0.22f), Skin, 0.02f, -0.12f, -0.05f, 30, 0, 0));
        Unlit(hammer.Piece("Sleeve", Mesh.Capsule(0.11f, 0.4f), Sleeve, 0.04f, -0.3f, -0.15f, 40, 0, 0));
    }

    private static void Unlit(SceneObject piece) => piece.Get<MeshRenderer>()!.Unlit = true;
}
