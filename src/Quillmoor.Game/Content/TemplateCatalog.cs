using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.Fixtures;
using Quillmoor.Game.Content.UI;

namespace Quillmoor.Game.Content;

/// <summary>Every template of the game, registered by path. Each content area adds its own registration line.</summary>
public static class TemplateCatalog
{
    public static void Register(Templates templates)
    {
        MessageBoxTemplates.Register(templates);
        PanelLanguageTemplate.Register(templates);
        // Before the player's templates, which stand in for the body and the shot runner while these are missing.
        Boys.BoyTemplates.Register(templates);
        Rig.PlayerTemplates.Register(templates);

        // Last: fills only the paths no area above has registered yet.
        StandInTemplates.RegisterMissing(templates);
    }
}
