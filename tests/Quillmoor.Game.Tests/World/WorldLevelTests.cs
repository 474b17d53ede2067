/*
 * Starts the world test level, runs it for three seconds, then checks that CODEnumber has length 4
 * and TrapOpen is open.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.World;

public sealed class WorldLevelTests
{
    [Fact]
    public void The_world_test_level_builds_and_runs_without_a_fault()
    {
        var level = WorldLevel.Start();
        level.Wait(3f);

        Assert.Equal(4, VariblesGlobal.CODEnumber.Length);
        Assert.False(level.Object("TrapOpen").Get<Quillmoor.Game.World.TrapD>()!.Open == false);
    }
}
