using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.UI;
using Quillmoor.Game.Player.Icons;
using static Quillmoor.Game.Content.Hud.HudLayout;

namespace Quillmoor.Game.Content.Hud;

/// <summary>The icons spawned into the level's canvas while it runs: the backpack, the drink and the shot button.</summary>
public static class HudIconTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add("UI/IcoBackPack", BuildBackpack);
        templates.Add("UI/IcoBankaEnergy", BuildDrink);
        templates.Add("UI/ButtonShot", BuildShotButton);
    }

    private static void BuildBackpack(SceneObject icon)
    {
        icon.Ui(1f, 1f, 130, 130, -110, -360);
        var backpack = icon.Add(new IcoBackPack());
        Icon(icon, Backpack, "Backpack", IcoBackPack.EmptyColour).Bind(backpack, nameof(IcoBackPack.ClickBackPack));
    }

    private static void BuildDrink(SceneObject icon)
    {
        icon.Ui(1f, 1f, 130, 130, -520, -80);
        var drink = icon.Add(new IcoBankaEnergy());
        Icon(icon, Drink, "Drink", new Color32(120, 240, 130, 240)).Bind(drink, nameof(IcoBankaEnergy.StartEnergy));
        icon.AddChild("TextBankaEnergy").Ui(1f, 0f, 60, 50, 10, -10)
            .Add(new UiText { FontSize = 40f, Bold = true, Color = HudKit.LightText });
    }

    // The red-light game's trigger, at the right edge where the thumb rests, above the backpack; the button that starts over sits to its left.
    private static void BuildShotButton(SceneObject button)
    {
        button.Ui(1f, 0.5f, 200, 200, -90, -140);
        var shot = button.Add(new ButtonShot());
        Icon(button, Round, "Attack", new Color32(220, 40, 30, 235)).Bind(shot, nameof(ButtonShot._Shot));
        var restart = button.AddChild("ButtonRestart").Ui(0f, 0.5f, 110, 110, -140, 0);
        Icon(restart, Round, "Restart", HudKit.ButtonPlate).Bind(shot, nameof(ButtonShot._RestartGame));
    }
}
