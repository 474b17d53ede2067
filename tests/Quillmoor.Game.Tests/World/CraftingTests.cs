/*
 * Checks crafting and collecting in a headless level: bombs and traps at the workbench, trap
 * halves picked up, and the shield put together. The tests stand the player before an object, tap
 * it, and compare the inventory globals, the message, the scene's objects and, for crafting, the
 * sounds played. Inventory values are set only after the level has started.
 */
using System.Numerics;
using Quillmoor.Game.Core;
using Quillmoor.Game.World;
using Quillmoor.Game.TestScenes.World;

namespace Quillmoor.Game.Tests.World;

public sealed class CraftingTests
{
    // (bottles, ingredients, halves) before one tap → (refused, bombs made, traps made) and what is left.
    [Theory]
    [InlineData(1, 0, 3, true, 0, 1, 1, 0, 1)]
    [InlineData(2, 2, 0, false, 1, 0, 1, 1, 0)]
    [InlineData(0, 0, 1, true, 0, 0, 0, 0, 1)]
    [InlineData(1, 1, 2, false, 1, 1, 0, 0, 0)]
    public void One_tap_on_the_workbench_makes_at_most_one_bomb_and_one_trap(
        int bottles, int ingredients, int halves, bool refused, int bombs, int traps, int bottlesLeft, int ingredientsLeft, int halvesLeft)
    {
        // A bomb uses one bottle and one ingredient, a trap two halves, and the two are decided
        // separately. With 1 bottle, 0 ingredients and 3 halves the bomb is refused with a
        // message, yet a trap is made and 1 half is left. Having too few halves alone brings no
        // message, as the row 2, 2, 0 shows.
        var level = WorldLevel.Start().StandBefore("Workbench", 1.5f, Vector3.UnitZ);
        (VariblesGlobal.ddBotle, VariblesGlobal.ddIngredient, VariblesGlobal.ddHalfTrap) = (bottles, ingredients, halves);
        // Traps already standing in the level must not count as made, so the number is compared
        // before and after the tap.
        int trapsBefore = Count(level, "TrapD");
        var spot = level.Object("PosSpawn").Position;

        level.Tap("Workbench");

        Assert.Equal(refused ? VariblesGlobalText.Text96 : null, level.Message);
        Assert.Equal(bombs, Count(level, "buttleboom"));
        Assert.Equal(traps, Count(level, "TrapD") - trapsBefore);
        Assert.Equal((bottlesLeft, ingredientsLeft, halvesLeft), (VariblesGlobal.ddBotle, VariblesGlobal.ddIngredient, VariblesGlobal.ddHalfTrap));
        Assert.Equal(bombs + traps, level.Played("SoundMetalHit"));
        if (traps == 1)
        {
            // A newly made trap is expected last in the scene's list, behind those that were there
            // before.
            var trap = level.Scene.Objects.Last(o => o.Name == "TrapD" && !o.IsRemoved);
            Assert.True(trap.Has<mRigidBody>());
            Assert.Equal(spot.X, trap.Position.X, 3);
            Assert.Equal(spot.Z, trap.Position.Z, 3);
            Assert.InRange(trap.Position.Y, spot.Y + 0.9f, spot.Y + 1f);
        }
    }

    [Fact]
    public void Trap_halves_are_counted_and_still_counted_in_the_next_level()
    {
        var level = WorldLevel.Start().StandBefore("HalfTrap1", 1.5f);

        level.Tap("HalfTrap1");
        Assert.Equal(1, VariblesGlobal.ddHalfTrap);
        Assert.Null(level.Scene.Find("HalfTrap1"));
        Assert.Equal(VariblesGlobalText.Text129, level.Message);

        // Loading the level again brings its objects back, including the half already taken, while
        // the count is static and carries over.
        level.Host.Platform.LoadScene(WorldTestLevel.Name);
        level.Step(2);
        Assert.Equal(1, VariblesGlobal.ddHalfTrap);
        Assert.NotNull(level.Scene.Find("HalfTrap1"));
    }

    // (held, nails picked up, built, message)
    [Theory]
    [InlineData("molotok", 1, true, null)]
    [InlineData("molotok", 0, false, "Text99")]
    [InlineData("Hammer", 1, false, "Text98")]
    [InlineData("", 1, false, "Text98")]
    public void The_shield_is_built_with_the_claw_hammer_and_nails_which_are_kept(string held, int nails, bool built, string? message)
    {
        var level = WorldLevel.Start().StandBefore("ShieldPlace", 1.5f, Vector3.UnitZ).Hold(held);
        VariblesGlobal.Nails = nails;
        // Taken before the tap, because a successful build removes this object.
        var place = level.Object("ShieldPlace").Position;

        level.Tap("ShieldPlace");

        // "Text99" is cut to 99 and looked up by number; null stands for no message at all.
        Assert.Equal(message is null ? null : VariblesGlobalText.Get(int.Parse(message[4..])), level.Message);
        Assert.Equal(built, level.Scene.Find("ShieldPlace") is null);
        // gm_shield exists in the scene whether or not it was built, so only its distance from the
        // place tells the two apart.
        Assert.Equal(built, Vector3.Distance(level.Object("gm_shield").Position, place) < 0.5f);
        Assert.Equal(nails, VariblesGlobal.Nails);
        Assert.Equal(built ? 1 : 0, level.Played("SoundComplete"));
    }

    private static int Count(WorldLevel level, string name) => level.Scene.Objects.Count(o => o.Name == name && !o.IsRemoved);
}
