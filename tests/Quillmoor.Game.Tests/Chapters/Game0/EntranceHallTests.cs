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
}
