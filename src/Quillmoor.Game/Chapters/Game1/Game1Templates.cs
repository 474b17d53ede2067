using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Shared;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>Chapter 1's templates: the police ending.</summary>
public static class Game1Templates
{
    public const string PoliceEnding = "GameOver/G1Cop";

    public static void Register(Templates templates) =>
        templates.Add(PoliceEnding, root => PoliceEndingTemplate.Ending(root, new G1GameOver()));
}
