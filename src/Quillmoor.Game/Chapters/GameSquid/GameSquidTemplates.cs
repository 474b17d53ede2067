using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Shared;

namespace Quillmoor.Game.Chapters.GameSquid;

/// <summary>The squid chapter's templates: the police ending.</summary>
public static class GameSquidTemplates
{
    public const string PoliceEnding = "GameOver/GS_Cop";

    /// <summary>The view of the boy at the telephone: over the player's own while it shows.</summary>
    public const int ViewPriority = 30;

    public static void Register(Templates templates) => templates.Add(PoliceEnding, BuildPoliceEnding);

    private static void BuildPoliceEnding(SceneObject root)
    {
        var ending = PoliceEndingTemplate.Ending(root, new GS_GameOver());
        var (reds, blues) = PoliceEndingTemplate.LightBar(root, pairs: 2);
        (ending._LampRed, ending._LampBlue, ending._LampRed2, ending._LampBlue2) = (reds[0], blues[0], reds[1], blues[1]);
    }
}
