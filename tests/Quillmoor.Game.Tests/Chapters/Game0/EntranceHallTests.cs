using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>The way in at the front door and through the hall, as a newcomer walks it: nothing wedges the player.</summary>
public sealed class EntranceHallTests
{
    private const float Floor = GrannyHouse.FloorTop;

    private static (HeadlessHost Host, Pilot Pilot) InPlay()
    {
        var host = NewPlayerTests.Start(seed: 1, character: 2, mode: 1);
        return (host, new Pilot(host));
    }

    private static void OpenFrontDoor(Pilot pilot)
    {
        pilot.WalkTo(new Vector3(0f, 0f, -7.4f), within: 0.3f);
        if (!pilot.Obj("FrontDoor").Get<Door>()!.Open) pilot.Tap("FrontDoor");
        pilot.Wait(0.3f);
        Assert.True(pilot.Obj("FrontDoor").Get<Door>()!.Open, "the front door opened");
    }

    [Fact]
    public void The_partner_standing_inside_the_front_door_makes_way_for_the_player()
    {
        var (host, pilot) = InPlay();
        // Granny waits just inside the door, on the line from the door into the hall.
        var partner = pilot.Obj("GrandMA").Get<MaPaBot>()!;
        var standing = new Vector3(0f, Floor, -4.8f);
        partner.TeleporteT(standing);
        partner.State = MaPaBot.Pausing;
        partner.TimerPause = 60f;
        OpenFrontDoor(pilot);

        pilot.WalkStraight(new Vector3(0f, 0f, -2.6f), maxSeconds: 5f);

        Assert.True(Vector3.Distance(partner.Owner.Position, standing) > 0.5f, "she stepped aside");
    }

    /// <summary>A body lying on the porch, picked up with a tap: the player carries a boy.</summary>
    internal static void CarryABoy(HeadlessHost host, Pilot pilot, Vector3 lying)
    {
        var body = host.Scene.Spawn("Objects/BoyDropNew", lying, Quaternion.Identity);
        host.Step();
        pilot.WalkTo(lying, within: 1.5f);
        pilot.Tap(body);
        host.RunUntil(() => VariblesGlobal.SelectObject == "Boy", 1f, "the boy in the player's arms");
    }

    [Fact]
    public void Carrying_a_boy_along_the_house_wall_and_in_at_the_front_door_never_holds_the_player_up()
    {
        var (host, pilot) = InPlay();
        CarryABoy(host, pilot, new Vector3(-5f, 0f, -9f));
        // The boy in the arms is a picture in the hands, nothing a wall could catch.
        Assert.Empty(host.Scene.FindIncludingInactive("FPS_BoyDrop").SelectMany(o => o.SelfAndDescendants()).SelectMany(o => o.GetAll<Engine.Physics.Collider>()));

        // Along the front wall, pushing half into it, eastwards to the porch.
        pilot.WalkTo(new Vector3(-5f, 0f, -6.7f), within: 0.3f);
        pilot.LookAt(pilot.Rig.Position + new Vector3(10f, 0f, 0f));
        var start = pilot.Rig.Position;
        int held = 0;
        for (int i = 0; i < 50; i++)
        {
            var before = pilot.Rig.Position;
            pilot.Frame(new Vector2(-0.7f, 0.7f), Vector2.Zero);
            held = (pilot.Rig.Position - before).Length() < 1e-3f ? held + 1 : 0;
            Assert.True(held < 3, $"held up against the wall at {pilot.Rig.Position}");
        }
        Assert.True(pilot.Rig.Position.X - start.X > 1.8f, $"slid only {pilot.Rig.Position.X - start.X:0.00} along the wall");
        Assert.True(pilot.Rig.Position.Z > -6.6f, "kept to the wall");

        OpenFrontDoor(pilot);
        pilot.WalkStraight(new Vector3(0f, 0f, -4.5f), maxSeconds: 3f);
        pilot.WalkStraight(new Vector3(-1f, 0f, -3f), maxSeconds: 3f);
        Assert.Equal("Boy", VariblesGlobal.SelectObject);
    }
}
