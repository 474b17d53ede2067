using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content.StandIns;

/// <summary>
/// Plain stand-ins for templates whose real builders belong to content not built yet: the
/// red-light game's shot title. The content lint lists every one
/// still serving; an area that builds one of these paths takes its line out of here.
/// </summary>
public static class StandInTemplates
{
    public static readonly IReadOnlyDictionary<string, TemplateBuilder> ByPath = new Dictionary<string, TemplateBuilder>
    {
        ["Scenes/GameSquidRedLine/TextShet"] = o => o.Ui(0.5f, 0.5f, 200, 120),
    };

    public static void Register(Templates templates)
    {
        foreach (var (path, build) in ByPath)
            templates.AddStandIn(path, build);
    }
}
