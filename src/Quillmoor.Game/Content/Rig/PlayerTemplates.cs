using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.Hud;
using Quillmoor.Game.Content.Items;

namespace Quillmoor.Game.Content.Rig;

/// <summary>The player's templates: the rig, the level HUD and its icons, the world items and the bullet.</summary>
public static class PlayerTemplates
{
    public static void Register(Templates templates)
    {
        PlayerRig.Register(templates);
        LevelHudTemplate.Register(templates);
        HudIconTemplates.Register(templates);
        ItemTemplates.Register(templates);
        BulletTemplate.Register(templates);
    }
}
