using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Core;

/// <summary>
/// Showing a message: put the text into the global value the box reads, then spawn the box.
/// An ordinary box replaces the one on screen; second-style boxes stack and live side by side.
/// </summary>
public static class InfoBox
{
    public const string Template = "UI/infobox";
    public const string TemplateV2 = "UI/infoboxV2";
    public const string ObjectName = "infobox";
    public const string TextObjectName = "infoboxText";
    public const string ReadTextObjectName = "infoboxTextOLD";
    public const string OnScreenTag = "HideUI";

    public static SceneObject Show(Behaviour from, string text)
    {
        VariblesGlobal.infoboxText = text;
        var box = from.Spawn(Template);
        box.Name = ObjectName;
        box.SetParent(HudCanvas.Of(from));
        return box;
    }

    public static SceneObject ShowV2(Behaviour from, string text)
    {
        VariblesGlobal.infoboxText_V2 = text;
        return from.Spawn(TemplateV2);
    }
}
