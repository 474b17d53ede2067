using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.Fixtures;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Content;

/// <summary>Every scene of the game, registered by name. Each scene adds its own registration line.</summary>
public static class SceneCatalog
{
    public static void Register(SceneRegistry scenes)
    {
        scenes.Add(TestLevelScene.Name, scene => TestLevelScene.Build(scene, greet: true));
        scenes.Add(Game.Characters.TestLevel.CharactersTestLevel.Name, Game.Characters.TestLevel.CharactersTestLevel.Build);
        FrontendScenes.Register(scenes);
        scenes.Add(Chapters.Game0.Game0Scene.Name, Chapters.Game0.Game0Scene.Build);
        scenes.Add(Chapters.Game0.Game0WinScene.Name, Chapters.Game0.Game0WinScene.Build);
        scenes.Add(Frontend.TestScena.TestScenaScene.Name, Frontend.TestScena.TestScenaScene.Build);
    }
}
