/*
 * Counts and reports presses of the showcase HUD's buttons, which TestScenaHud binds to these
 * public methods by name. Each method hands its own label to Pressed, which updates the count, the
 * log and the on-screen line; Crouch also swaps its icon.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Icons;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.TestScenes.TestScena;

/// <summary>What the showcase HUD buttons do: say which one was pressed, on screen and in the log, and flip the crouch icon.</summary>
internal sealed class TestScenaHudActions : Behaviour
{
    private readonly Dictionary<string, int> presses = new();
    private UiText? lastAction;
    private UiImage? crouchIcon;

    protected override void Create()
    {
        // If either object is missing at this moment its field stays null, and presses are still
        // counted and logged.
        lastAction = Find("LastAction")?.Get<UiText>();
        crouchIcon = Find("IcoDownImage")?.Get<UiImage>();
    }

    public void Attack() => Pressed("Attack");
    public void Drop() => Pressed("Drop");
    public void Backpack() => Pressed("Backpack");
    public void Drink() => Pressed("Drink");
    public void Task() => Pressed("Task");
    public void Settings() => Pressed("Settings");
    public void Gift() => Pressed("Gift");

    public void Crouch()
    {
        Pressed("Crouch");
        // The sprite itself holds the crouch state; no separate flag is kept.
        if (crouchIcon is not null) crouchIcon.Sprite = crouchIcon.Sprite == IconNames.Crouch ? IconNames.Stand : IconNames.Crouch;
    }

    private void Pressed(string what)
    {
        presses[what] = presses.GetValueOrDefault(what) + 1;
        Log.Write($"TestScena: {what} pressed ({presses[what]})");
        if (lastAction is not null) lastAction.Text = $"{what} ×{presses[what]}";
    }
}
