using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.UI;
using Quillmoor.Game.Content.World;

namespace Quillmoor.Game.Chapters.GameSquidRedLine;

/// <summary>The red-light game's templates: the opening countdown over the field and the wad of money of the ending gag.</summary>
public static class RedLineTemplates
{
    public const string Countdown = "Scenes/GameSquidRedLine/TextShet";

    /// <summary>The wad's size in its own frame: the gag spawns it at 111 times that.</summary>
    public static readonly Vector3 MoneySize = new Vector3(0.3f, 0.12f, 0.16f) / GSR_GrandWin.MoneyScale;

    public static void Register(Templates templates)
    {
        templates.Add(Countdown, BuildCountdown);
        templates.Add(GSR_GrandWin.MoneyTemplate, BuildMoney);
    }

    // Big digits high in the middle of the screen while the opening red light lasts.
    private static void BuildCountdown(SceneObject root)
    {
        root.Ui(0.5f, 0.22f, 260, 180);
        var text = HudKit.TextChild(root, "TextShetDigits", 150f, 0f);
        text.Bold = true;
        text.Color = new Color32(255, 70, 60);
        root.Add(new GSR_Otshet { _Text = text });
    }

    private static void BuildMoney(SceneObject root)
    {
        root.AddChild("Notes").Add(new MeshRenderer(Mesh.Box(MoneySize), WorldLooks.Banknote));
        root.AddChild("Band").Add(new MeshRenderer(Mesh.Box(MoneySize.X * 0.2f, MoneySize.Y * 1.05f, MoneySize.Z * 1.05f), WorldLooks.Brass));
    }
}
