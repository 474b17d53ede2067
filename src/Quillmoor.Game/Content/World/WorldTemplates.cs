using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Content.World;

/// <summary>The world objects' templates: the trap, debris, money and smoke.</summary>
public static class WorldTemplates
{
    public static void Register(Templates templates)
    {
        TrapTemplate.Register(templates);
        DebrisTemplates.Register(templates);
        MoneyTemplate.Register(templates);
        SmokeTemplates.Register(templates);
    }
}
