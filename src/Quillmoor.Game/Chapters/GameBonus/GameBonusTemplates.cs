using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Shared;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>The bonus chapter's templates: the police ending.</summary>
public static class GameBonusTemplates
{
    public const string PoliceEnding = "GameOver/GBCop";

    public static void Register(Templates templates) => templates.Add(PoliceEnding, BuildPoliceEnding);

    private static void BuildPoliceEnding(SceneObject root)
    {
        var ending = PoliceEndingTemplate.Ending(root, new GB_GameOver());
        var (reds, blues) = PoliceEndingTemplate.LightBar(root, pairs: 1);
        (ending._LampRed, ending._LampBlue) = (reds[0], blues[0]);
    }
}
