using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend.Ui;

/// <summary>What every screen and panel does the same way: labels, the click sound, the loading panel, messages.</summary>
public static class ScreenActions
{
    public const string ClickSound = "Sound/SoundClick";
    public const string LoadingPanel = "UI/PanelLoad";

    /// <summary>
    /// Writes a text into a label object. A panel looks in its own subtree first, so that two
    /// panels with a label of the same name never write into each other.
    /// </summary>
    public static void SetLabel(this Behaviour screen, string objectName, string text)
    {
        var label = screen.Owner.FindChild(objectName) ?? screen.Find(objectName);
        if (label?.Get<UiText>() is { } ui) ui.Text = text;
        else screen.Log.Write($"\"{screen.Owner.Path}\" {screen.GetType().Name}: no label \"{objectName}\"");
    }

    public static string LabelText(this Behaviour screen, string objectName) =>
        (screen.Owner.FindChild(objectName) ?? screen.Find(objectName))?.Get<UiText>()?.Text ?? "";

    public static void PlayClickSound(this Behaviour screen) => screen.Spawn(ClickSound);

    /// <summary>The scene's own heads-up canvas, the object named "Canvas".</summary>
    public static SceneObject? SceneCanvas(this Behaviour screen) => screen.Find("Canvas");

    /// <summary>The canvas messages and panels go under: the level's, or else this scene's own.</summary>
    public static SceneObject? HudCanvas(this Behaviour screen) => Core.HudCanvas.Of(screen);

    /// <summary>Covers the screen with the loading panel; it is drawn once before the scene load of this frame.</summary>
    public static SceneObject ShowLoadingPanel(this Behaviour screen)
    {
        var panel = screen.Spawn(LoadingPanel, screen.SceneCanvas());
        panel.Name = "PanelLoad";
        return panel;
    }

    /// <summary>Shows a text in the ordinary message box on the heads-up canvas.</summary>
    public static void ShowMessage(this Behaviour screen, string text) => InfoBox.Show(screen, text);

    /// <summary>Loads a scene if this build has it; a chapter not built yet is logged, not a crash.</summary>
    public static bool TryLoadScene(this Behaviour screen, string sceneName)
    {
        if (!screen.Platform.Scenes.Contains(sceneName))
        {
            screen.Log.Write($"\"{screen.Owner.Path}\" {screen.GetType().Name}: scene \"{sceneName}\" is not part of this build");
            return false;
        }
        screen.LoadScene(sceneName);
        return true;
    }

    /// <summary>Hides and removes an object (a closing panel, a skipped intro's leftovers).</summary>
    public static void HideAndRemove(this Behaviour screen, SceneObject? obj)
    {
        if (obj is null || obj.IsRemoved) return;
        obj.SetActive(false);
        screen.Destroy(obj);
    }
}
