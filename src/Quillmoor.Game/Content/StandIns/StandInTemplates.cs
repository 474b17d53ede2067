using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.StandIns;

/// <summary>
/// Plain stand-ins for templates the level bootstrap spawns whose real builders belong to other
/// content areas and are not written yet. Each registers only while its path is still free, so
/// the real template takes over as soon as its area registers it.
/// </summary>
public static class StandInTemplates
{
    private static readonly Material Goods = new("stand-in goods", new Color32(150, 130, 90));

    public static readonly IReadOnlyDictionary<string, TemplateBuilder> ByPath = new Dictionary<string, TemplateBuilder>
    {
        ["UI/IcoBackPack"] = o => o.Ui(0f, 1f, 120, 120, 36, -36),
        ["UI/ButtonShot"] = o => o.Ui(1f, 1f, 160, 160, -36, -36),
        ["Scenes/GameSquidRedLine/TextShet"] = o => o.Ui(0.5f, 0.5f, 200, 120),
        ["PanelLoadAd"] = o => o.UiFill(),
        ["UI/PanelBlackWhite"] = o => o.UiFill(),
        ["Objects/TrapD"] = o => GoodsBox(o, 0.6f, 0.15f, 0.6f, trigger: true),
        ["Objects/BankaEnergy"] = o => GoodsBox(o, 0.12f, 0.22f, 0.12f),
        ["Objects/Ingredient"] = o => GoodsBox(o, 0.25f, 0.18f, 0.2f),
        ["Objects/Bottle"] = o => GoodsBox(o, 0.1f, 0.3f, 0.1f),
    };

    /// <summary>Registers the stand-ins whose paths are still free; returns those paths.</summary>
    public static IReadOnlyList<string> RegisterMissing(Templates templates)
    {
        var filled = new List<string>();
        foreach (var (path, build) in ByPath)
        {
            if (templates.Contains(path)) continue;
            templates.AddFallback(path, build);
            filled.Add(path);
        }
        return filled;
    }

    private static void GoodsBox(SceneObject o, float x, float y, float z, bool trigger = false)
    {
        var size = new System.Numerics.Vector3(x, y, z);
        o.Add(new MeshRenderer(Mesh.Box(size), Goods));
        o.Add(new BoxCollider { Size = size, IsTrigger = trigger });
    }
}
