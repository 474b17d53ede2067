using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.House;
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
        scene.CreateObject("VariblesGlobalText").Add(new VariblesGlobalText());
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

        var canvas = Game0PlayerPlace.Build(scene);
        Game0Opening.Build(scene, canvas);
        scene.CreateObject("LoadGame").Add(new LoadGame { _Canvas = canvas });
        scene.CreateObject(LoadSave.ObjectName).Add(new LoadSave());
    }

    // What the level bootstrap and the telephone call need in the house.
    private static void Fittings(Scene scene)
    {
        scene.CreateObject("boxShop").At(Game0Layout.ShopBoxAt)
            .With(new MeshRenderer(Mesh.Box(0.8f, 0.7f, 0.8f), HouseLooks.PaleWood))
            .With(new BoxCollider { Size = new Vector3(0.8f, 0.7f, 0.8f) });

        // The code note pinned by the kitchen door.
        scene.CreateObject("textcode").At(2.1f, 1.55f, -4.2f).Turned(0f, 90f)
            .With(new Label3D { Size = 0.12f, Color = new Color32(60, 40, 30) });

        var phone = scene.CreateObject("PhoneCall").At(1.86f, 1.35f, 2.2f).Turned(0f, -90f);
        phone.Add(new BoxCollider { Size = new Vector3(0.26f, 0.34f, 0.14f) });
        phone.Add(new MeshRenderer(Mesh.Box(0.26f, 0.34f, 0.12f), HouseLooks.Black));
        phone.AddChild("Receiver").At(0f, 0.05f, -0.08f).Add(new MeshRenderer(Mesh.Box(0.08f, 0.3f, 0.06f), HouseLooks.Sofa));
        phone.Add(new PhoneCall());
    }
}
