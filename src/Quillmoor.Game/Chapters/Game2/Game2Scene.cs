using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.Levels;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>
/// The scene "Game2": the house and yard at night with the boarded-up bedroom to carry the boys
/// into, the garden tap and the burning tree, the garage that only dynamite opens, the four boys,
/// the dog, the partner and the opening.
/// </summary>
public static class Game2Scene
{
    public const string Name = Game2Chapter.Scene;

    public static void Build(Scene scene)
    {
        Game2World.Build(scene);
        GrannyHouse.Build(scene);
        Game2World.Sounds(scene);
        Game2Items.Build(scene);
        Game2World.BurningTree(scene);
        Game2Cast.Build(scene);
        Telephone(scene);
        Game2Blast.Build(scene);

        var shell = LevelShell.Build(scene, Game2Layout.PlayerStart, Rotations.Euler(0f, 0f, 0f),
            Game2Layout.ShopBoxAt, Game2Layout.CodeSignAt, codeSignYaw: 90f);
        shell.ShopBox
            .With(new MeshRenderer(Mesh.Box(0.8f, 0.7f, 0.8f), HouseLooks.PaleWood))
            .With(new BoxCollider { Size = new Vector3(0.8f, 0.7f, 0.8f) });
        shell.CodeSign.Add(new Label3D { Size = 0.12f, Color = new Color32(60, 40, 30) });
        shell.Canvas.AddChild("CanvasBG").UiFill();
        Game2Items.Labels(scene);
        Game2Opening.Build(scene, shell.Canvas);
    }

    // The telephone a boy runs for.
    private static void Telephone(Scene scene)
    {
        var phone = scene.CreateObject("PhoneCall").At(1.86f, 1.35f, Game2Cast.PhoneWallZ).Turned(0f, -90f);
        phone.Add(new BoxCollider { Size = new Vector3(0.26f, 0.34f, 0.14f) });
        phone.Add(new MeshRenderer(Mesh.Box(0.26f, 0.34f, 0.12f), HouseLooks.Black));
        phone.AddChild("Receiver").At(0f, 0.05f, -0.08f).Add(new MeshRenderer(Mesh.Box(0.08f, 0.3f, 0.06f), HouseLooks.Sofa));
        phone.Add(new PhoneCall());
    }
}
