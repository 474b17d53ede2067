using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.House;
using static Quillmoor.Game.Content.House.GrannyHouse;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The doors of chapter 0. The living room and kitchen stand open, the front and back doors are
/// shut but open to anyone; the bedroom is locked (the red key), the workshop behind an iron door
/// (the blue key), and Zoe's shed is locked for good — the place where a blow makes noise.
/// </summary>
internal static class Game0Doors
{
    public sealed record DoorPlan(string Name, Vector3 Hinge, float ClosedYaw, float Angle, float Width, bool Open, string Key, bool Iron);

    public static readonly DoorPlan[] Plans =
    {
        new("FrontDoor", new(FrontDoorway.From, FloorTop, MinZ), 0f, -95f, 1.4f, Open: false, Key: "", Iron: false),
        new("BackDoor", new(BackDoorway.From, FloorTop, MaxZ), 0f, 95f, 1.4f, Open: false, Key: "", Iron: false),
        new("LivingRoomDoor", new(-2f, FloorTop, SouthRoomDoorway.From), -90f, -90f, 1.4f, Open: true, Key: "", Iron: false),
        new("KitchenDoor", new(2f, FloorTop, SouthRoomDoorway.From), -90f, 90f, 1.4f, Open: true, Key: "", Iron: false),
        new("BedroomDoor", new(-2f, FloorTop, NorthRoomDoorway.From), -90f, -90f, 1.4f, Open: false, Key: "RedKey", Iron: false),
        new("WorkshopDoor", new(2f, FloorTop, NorthRoomDoorway.From), -90f, 90f, 1.4f, Open: false, Key: "KeyBlue", Iron: true),
        new("ZoeShedDoor", new(Game0Layout.ZoeShedAt.X - 0.6f, 0f, Game0Layout.ZoeShedAt.Z + 1.5f), 0f, 90f, 1.2f, Open: false, Key: "ZoeShedKey", Iron: false),
    };

    public static void Build(Scene scene)
    {
        var doors = scene.CreateObject("Doors");
        foreach (var plan in Plans)
        {
            var door = Doors.Hinged(doors, plan.Name, plan.Hinge, plan.ClosedYaw, plan.Width,
                plan.Iron ? HouseLooks.Iron : HouseLooks.DoorWood, plan.Iron);
            bool passable = plan.Key == "";
            // Until doors open to a tap, the passable ones stand open and no boy's path goes round them.
            if (passable) door.Turned(0f, plan.ClosedYaw + plan.Angle);
            door.Get<NavObstacle>()!.Enabled = !passable;
        }
    }
}
