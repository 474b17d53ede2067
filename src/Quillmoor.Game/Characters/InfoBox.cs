using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>The ordinary message box, shown the way every caller shows it: text first, then the box under the canvas.</summary>
internal static class InfoBox
{
    public static void Show(Behaviour caller, string text, SceneObject? canvas)
    {
        VariblesGlobal.infoboxText = text;
        var box = caller.Spawn("UI/infobox");
        box.Name = "infobox";
        box.SetParent(canvas);
    }
}
