using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters;

namespace Quillmoor.Game.Core;

// The chapter's own start: its key items scattered over their spawn points, in the record's
// order so that a seed always gives the same level, and whatever else its record asks for.
public sealed partial class LoadGame
{
    private void PlaceChapterItems()
    {
        var start = ChapterBook.Current.LevelStart;
        if (start.StopsClock) StopClock();
        foreach (var placement in start.Placements) PlaceAt(placement);
        foreach (var template in start.CanvasTemplates) Spawn(template, VariblesGlobal._Canvas);
        // A chapter with a drop-off counts its boys from the start: "0/3" before the first delivery.
        if (LevelProgress.Boys() is { } boys) Require<UiText>(Require("ColsBoysText")).Text = boys;
    }

    private void PlaceAt(ItemPlacement placement)
    {
        var item = Require(placement.Item);
        var points = FindAllWithTag(placement.SpawnTag);
        if (points.Count == 0)
            throw new ContentException($"\"{Owner.Path}\" places \"{placement.Item}\" at a point tagged \"{placement.SpawnTag}\", and the scene has none");
        var point = points[RandomNumber(0, points.Count)];
        item.Position = point.Position;
        if (placement.WithRotation) item.Rotation = point.Rotation;
    }
}
