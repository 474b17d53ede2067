/*
 * Guards the forest's layout by asking the navigation for a path from the player's starting
 * position to the places the chapter uses. Drop-offs, the barricade and the tagged points need a
 * complete path, while items only need one that ends close by. One NavPath is refilled for each
 * query, so its status and corners must be read before the next.
 */
using Quillmoor.Game.Chapters.GameBonus;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameBonus;

/// <summary>The forest as it loads: every place a test or a boy goes to reachable on foot.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class BonusSceneTests
{
    [Fact]
    public void Every_place_a_player_or_a_boy_goes_to_is_reachable_on_foot()
    {
        using var play = new BonusPlay();
        var path = new Engine.Navigation.NavPath();
        var from = play.Pilot.Feet;
        foreach (var place in new[] { BonusPlay.ByTheCar, BonusPlay.InTheWarehouse, BonusPlay.BeforeWestBarricade })
        {
            Assert.True(play.Scene.Navigation.CalculatePath(from, place, path), $"no way to {place}");
            Assert.Equal(Engine.Navigation.NavPathStatus.Complete, path.Status);
        }
        foreach (var tag in new[] { "HidePoint", "Hide2Point", "SpawnPoint", "HideRunPoint", "MaPa" })
            foreach (var point in play.Scene.FindAllWithTag(tag))
            {
                Assert.True(play.Scene.Navigation.CalculatePath(from, point.Position, path), $"no way to {tag} {point.Name} at {point.Position}");
                Assert.True(path.Status == Engine.Navigation.NavPathStatus.Complete, $"{tag} {point.Name} at {point.Position} out of reach");
            }
        // An item on a table or a block is reached from beside it.
        foreach (var tag in new[] { "SpawnHammer", "RedKey", "SpawnPhone" })
            foreach (var point in play.Scene.FindAllWithTag(tag))
            {
                // The result and status go unchecked because an item may lie off the walkable
                // surface; only where the path ends matters.
                play.Scene.Navigation.CalculatePath(from, point.Position, path);
                var end = path.Corners.Count > 0 ? path.Corners[^1] : from;
                // Height is left out, so a table does not add to the gap: an end at X 3, Z 4 and
                // an item at X 3.6, Z 4.8 give 1.0, which passes.
                float gap = new System.Numerics.Vector2(end.X - point.Position.X, end.Z - point.Position.Z).Length();
                Assert.True(gap < 1.4f, $"{tag} {point.Name} at {point.Position}: the way ends {gap:0.0} short");
            }
    }
}
