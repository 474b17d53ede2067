using Quillmoor.Engine.Scenes;
using Quillmoor.Game.TestScenes.Panels;

namespace Quillmoor.Game.Frontend;

/// <summary>The front end's scenes: the menu chain before a chapter and the consent screen.</summary>
public static class FrontendScenes
{
    public static void Register(SceneRegistry scenes)
    {
        scenes.Add(MainMenuScene.Name, MainMenuScene.Build);
        scenes.Add(ChaptersScene.Name, ChaptersScene.Build);
        scenes.Add(SelectModeScene.Name, SelectModeScene.Build);
        scenes.Add(SelectCharacterScene.Name, SelectCharacterScene.Build);
        scenes.Add(PreLoadGameScene.Name, PreLoadGameScene.Build);
        scenes.Add(PolicyScene.Name, PolicyScene.Build);
        scenes.Add(PanelShowcaseScene.Name, PanelShowcaseScene.Build);
    }
}
