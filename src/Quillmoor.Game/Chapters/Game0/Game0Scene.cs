using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The scene "Game0": Granny and Grandpa's house and grounds at night, the neighbour Zoe's plot,
/// the boys, the car to put them in, and the opening.
/// </summary>
public static class Game0Scene
{
    public const string Name = "Game0";

    public static void Build(Scene scene)
    {
        Game0Atmosphere.Build(scene);
        GrannyHouse.Build(scene);
        Game0Doors.Build(scene);
        Game0Grounds.Build(scene);
        var car = Game0Carport.Build(scene);
        var zoe = Game0Neighbour.Build(scene);
        Game0Neighbour.CablePole(zoe.Parent!);
        Game0Cast.Build(scene);
        Fittings(scene);
        Game0Items.Build(scene, car);

        // The player starts in the front yard, looking at the house; the code note is pinned by the kitchen door.
        var shell = LevelShell.Build(scene, Game0Layout.PlayerStart, Rotations.Euler(0f, 0f, 0f),
            Game0Layout.ShopBoxAt, new Vector3(2.1f, 1.55f, -4.2f), codeSignYaw: 90f);
        shell.ShopBox
            .With(new MeshRenderer(Mesh.Box(0.8f, 0.7f, 0.8f), HouseLooks.PaleWood))
            .With(new BoxCollider { Size = new Vector3(0.8f, 0.7f, 0.8f) });
        shell.CodeSign.Add(new Label3D { Size = 0.12f, Color = new Color32(60, 40, 30) });
        Game0Opening.Build(scene, shell.Canvas);
        Game0Atmosphere.Bed(scene);
    }

    // The telephone a boy runs for.
    private static void Fittings(Scene scene)
    {
        var phone = scene.CreateObject("PhoneCall").At(1.86f, 1.35f, Game0Cast.PhoneWallZ).Turned(0f, -90f);
        phone.Add(new BoxCollider { Size = new Vector3(0.26f, 0.34f, 0.14f) });
        phone.Add(new MeshRenderer(Mesh.Box(0.26f, 0.34f, 0.12f), HouseLooks.Black));
        phone.AddChild("Receiver").At(0f, 0.05f, -0.08f).Add(new MeshRenderer(Mesh.Box(0.08f, 0.3f, 0.06f), HouseLooks.Sofa));
        phone.Add(new PhoneCall());
    }
}
