using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.House;
using static Quillmoor.Game.Chapters.Game0.Game0Layout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The carport beside the house: Grandpa's old car stands on a lift, and the boys caught go into
/// its boot. The lift's two buttons stand by the car.
/// </summary>
internal static class Game0Carport
{
    public const string CarName = "Car";

    public static SceneObject Build(Scene scene)
    {
        var port = Group(scene, "Carport");
        float x0 = CarAt.X - 3.3f, x1 = CarAt.X + 3.3f, z0 = CarAt.Z - 4.1f, z1 = CarAt.Z + 4.1f;
        foreach (var (name, x, z) in new[] { ("PostSW", x0, z0), ("PostSE", x1, z0), ("PostNW", x0, z1), ("PostNE", x1, z1) })
            Solid(port, name, new Vector3(x, 2f, z), new Vector3(0.18f, 4f, 0.18f), HouseLooks.Beam);
        Visual(port, "CarportRoof", new Vector3(CarAt.X, 4.05f, CarAt.Z), new Vector3(7.2f, 0.14f, 8.8f), HouseLooks.RoofTiles);
        Lamp(port, "LampCarport", new Vector3(CarAt.X + 1.5f, 3.6f, CarAt.Z), range: 9f, intensity: 1f);

        // The lift: two rails under the wheels.
        Visual(port, "LiftRailL", new Vector3(CarAt.X - 0.75f, 0.04f, CarAt.Z), new Vector3(0.3f, 0.06f, 4.4f), HouseLooks.Iron);
        Visual(port, "LiftRailR", new Vector3(CarAt.X + 0.75f, 0.04f, CarAt.Z), new Vector3(0.3f, 0.06f, 4.4f), HouseLooks.Iron);

        var car = scene.CreateObject(CarName).At(CarAt);
        Cars.Build(car, "GrandpaCar", HouseLooks.CarPaint);
        car.Add(new G0CarDrop());
        return car;
    }
}
