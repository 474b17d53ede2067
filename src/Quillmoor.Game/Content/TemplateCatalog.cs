using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Content;

/// <summary>Every template of the game, registered by path. Each content area adds its own registration line.</summary>
public static class TemplateCatalog
{
    public static void Register(Templates templates)
    {
        Boys.BoyTemplates.Register(templates);
    }
}
