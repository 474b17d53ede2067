using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Core;

/// <summary>
/// Showing a message: put the text into the global value the box reads, then spawn the box.
/// An ordinary box replaces the one on screen; second-style boxes stack and live side by side.
/// A panel that covers the top of the screen and answers while it stays open (the shop) keeps a
/// place for its answers, "MessageSpot": while it is open an ordinary box fills that place instead
/// of lying over the panel's title, and goes with the panel. A panel that closes as it answers
/// (the phone calling the police) must have no such place, or its message would go with it.
/// </summary>
public static class InfoBox
{
    public const string Template = "UI/infobox";
    public const string TemplateV2 = "UI/infoboxV2";
    public const string ObjectName = "infobox";
    public const string TextObjectName = "infoboxText";
    public const string ReadTextObjectName = "infoboxTextOLD";
    public const string OnScreenTag = "HideUI";
    public const string SpotName = "MessageSpot";

    public static SceneObject Show(Behaviour from, string text)
    {
        VariblesGlobal.infoboxText = text;
        var box = from.Spawn(Template);
        box.Name = ObjectName;
        if (from.Find(SpotName) is { } spot)
        {
            box.SetParent(spot);
            box.Rect?.Fill();
        }
        else box.SetParent(HudCanvas.Of(from));
        return box;
    }

    public static SceneObject ShowV2(Behaviour from, string text)
    {
        VariblesGlobal.infoboxText_V2 = text;
        return from.Spawn(TemplateV2);
    }
}
