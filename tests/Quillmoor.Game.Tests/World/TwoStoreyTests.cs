/*
 * Walks the two-storey test level up and down in a headless host, once as the player steered by a
 * Pilot and once as the boy led by his own NavAgent and StairsClimber. Both go up to the back room
 * and return, and the checks cover the height reached, the door opened on the way and contact with
 * the steps. The player's contact is judged by landing sounds, the boy's by a downward ray.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.Rig;
using Quillmoor.Game.TestScenes.TwoStorey;
using Quillmoor.Game.Tests.Kit;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.World;

public sealed class TwoStoreyTests
{
    private static HeadlessHost Start()
    {
        var host = LevelRun.Start(TwoStoreyTestLevel.Name);
        host.Step();
        return host;
    }

    [Fact]
    public void The_player_walks_up_the_stairs_into_the_back_room_and_down_again()
    {
        var host = Start();
        // The boy would be in the way on the stairs.
        host.Scene.Find(TwoStoreyTestLevel.BoyName)!.SetActive(false);
        var pilot = new Pilot(host);
        pilot.Wait(0.5f);
        // Counted after half a second of settling, so a thud from the start is not blamed on the
        // stairs.
        int landings = Landings(host);

        pilot.WalkTo(TwoStoreyHouse.BackRoom, within: 0.8f, maxSeconds: 20f);
        Assert.Equal(TwoStoreyHouse.UpperFloor, pilot.Feet.Y, 0.05f);
        Assert.True(host.Scene.Find("BackRoomDoor")!.Get<Door>()!.Open, "the player opened the back room's door");

        pilot.WalkTo(TwoStoreyHouse.Hall, within: 0.8f, maxSeconds: 20f);
        Assert.Equal(TwoStoreyHouse.FloorTop, pilot.Feet.Y, 0.05f);
        // Up and down, the feet never left the steps: no landing thud.
        Assert.Equal(landings, Landings(host));
    }

    private static int Landings(HeadlessHost host) => host.Platform.Audio.Count(PlayerSounds.LandingClip);

    [Fact]
    public void A_boy_walks_from_the_living_room_up_to_the_back_room_on_the_steps_and_back()
    {
        var host = Start();
        var boy = host.Scene.Find(TwoStoreyTestLevel.BoyName)!;
        var agent = boy.Get<NavAgent>()!;
        var climber = boy.Get<StairsClimber>()!;
        host.RunUntil(() => agent.HasPath, 4f, "the boy setting off upstairs");
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);

        float worst = 0f;
        var at = Vector3.Zero;
        // The condition also measures: each time it is checked it keeps the largest gap and where
        // it occurred, until the first arrival ends the wait.
        host.RunUntil(() =>
        {
            float off = OffTheSurface(host.Scene, boy);
            if (off > worst) (worst, at) = (off, boy.Position);
            return climber.Arrivals == 1;
        }, 20f, "the boy in the back room");
        Assert.True(Vector3.Distance(boy.Position, TwoStoreyTestLevel.BoyAbove) < 0.1f, $"he stands at {boy.Position}");
        Assert.True(host.Scene.Find("BackRoomDoor")!.Get<Door>()!.Open, "he pushed the back room's door open");
        Assert.True(worst <= 0.25f, $"his feet were {worst:0.00} off the floor at {at}");

        host.RunUntil(() => climber.Arrivals == 2, 25f, "the boy back in the living room");
        Assert.Equal(TwoStoreyHouse.FloorTop, boy.Position.Y, 0.01f);
    }

    // How far the feet are from the floor or the step under them.
    private static float OffTheSurface(Scene scene, SceneObject who)
    {
        var feet = who.Position;
        // The ray starts 0.6 above the feet, so a step they have sunk into is found too, and it
        // skips the walker's own colliders. With feet at 1.0 and a step at 0.9 the result is 0.1.
        // No hit gives infinity, which fails the 0.25 limit.
        if (!scene.Physics.Raycast(feet + new Vector3(0f, 0.6f, 0f), -Vector3.UnitY, 4f, out var under, filter: c => !Within(c.Owner, who)))
            return float.PositiveInfinity;
        return MathF.Abs(feet.Y - under.Point.Y);
    }

    private static bool Within(SceneObject? part, SceneObject whole)
    {
        // Climbs from the collider's owner through its parents; a null owner counts as outside.
        for (; part is not null; part = part.Parent)
            if (part == whole) return true;
        return false;
    }
}
