/*
 * Fills the scene registry by name, partly with direct entries for single scenes and partly by
 * handing the registry to classes that add their own. Chapters contribute through the chapter
 * book, so a new chapter listed there needs no line here.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.TestScenes.Characters;
using Quillmoor.Game.TestScenes.Level;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;
using Quillmoor.Game.TestScenes.World;

namespace Quillmoor.Game.Content;

/// <summary>Every scene of the game, registered by name. Each scene adds its own registration line.</summary>
public static class SceneCatalog
{
    public static void Register(SceneRegistry scenes)
    {
        scenes.Add(TestLevelScene.Name, scene => TestLevelScene.Build(scene, greet: true));
        CharactersTestLevel.Register(scenes);
        TestScenes.Dog.DogTestLevel.Register(scenes);
        TestScenes.Skeletons.SkeletonsTestLevel.Register(scenes);
        FrontendScenes.Register(scenes);
        // A chapter whose Scenes is null adds nothing and is passed over.
        foreach (var chapter in ChapterBook.All) chapter.Scenes?.Invoke(scenes);
        scenes.Add(TestScenes.TestScena.TestScenaScene.Name, TestScenes.TestScena.TestScenaScene.Build);
        scenes.Add(TestScenes.PlayerRoom.PlayerTestRoom.Name, TestScenes.PlayerRoom.PlayerTestRoom.Build);
        WorldTestViews.Register(scenes);
        TestScenes.TwoStorey.TwoStoreyTestLevel.Register(scenes);
    }
}
