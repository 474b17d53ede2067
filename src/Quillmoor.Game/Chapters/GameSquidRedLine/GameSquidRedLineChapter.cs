
namespace Quillmoor.Game.Chapters.GameSquidRedLine;

/// <summary>The red-light game's rules for the shared behaviours; the squid chapter leads into it, the chapter list does not.</summary>
public static class GameSquidRedLineChapter
{
    public const string Scene = "GameSquidRedLine";

    public static readonly ChapterRules Rules = new()
    {
        Scene = Scene,
        LevelStart = new()
        {
            StopsClock = true,
            CanvasTemplates = ["UI/ButtonShot", "Scenes/GameSquidRedLine/TextShet"],
        },
        DropOffGoal = "/8",
        SkipsOpening = true,
    };
}
