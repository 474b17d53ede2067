
namespace Quillmoor.Game.Chapters.GameSquidRedLine;

/// <summary>The red-light game's rules for the shared behaviours; the squid chapter leads into it, the chapter list does not.</summary>
public static class GameSquidRedLineChapter
{
    public const string Scene = "GameSquidRedLine";

    public static readonly ChapterRules Rules = new()
    {
        Scene = Scene,
        Scenes = scenes => scenes.Add(Scene, RedLineScene.Build),
        Templates = RedLineTemplates.Register,
        LevelStart = new()
        {
            StopsClock = true,
            CanvasTemplates = ["UI/ButtonShot", RedLineTemplates.Countdown],
        },
        DropOffGoal = "/8",
        SkipsOpening = true,
    };
}
