using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Shared;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>Chapter 2's templates: the police ending, which is chapter 0's siren and game-over panel under no name of its own.</summary>
public static class Game2Templates
{
    public const string PoliceEnding = "GameOver/G2Cop";

    public static void Register(Templates templates) =>
        templates.Add(PoliceEnding, root => PoliceEndingTemplate.Ending(root, new SirenPoliceEnding()));
}
