using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.Fixtures;
using Quillmoor.Game.Content.UI;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Content;

/// <summary>Every template of the game, registered by path. Each content area adds its own registration line.</summary>
public static class TemplateCatalog
{
    public static void Register(Templates templates)
    {
        MessageBoxTemplates.Register(templates);
        PanelLanguageTemplate.Register(templates);
        FrontendTemplates.Register(templates);
        Boys.BoyTemplates.Register(templates);
        // After every area whose templates the player's pieces borrow until they exist.
        Rig.PlayerTemplates.Register(templates);

        // Last: fill only the paths no area above has registered yet.
        Audio.SoundTemplates.RegisterMissing(templates);
        StandInTemplates.RegisterMissing(templates);
    }
}
