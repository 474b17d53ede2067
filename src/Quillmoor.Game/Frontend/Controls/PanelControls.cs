using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The key bindings, opened from the settings panel: one row per action with its key. Choosing a
/// row listens for the next key; a key another action holds, or one the menus keep, is refused
/// with a line saying why, and the row keeps listening. Back (Esc) stops listening, or closes.
/// </summary>
public sealed class PanelControls : Behaviour, IStepsWhilePaused
{
    public const string Template = "UI/PanelControls";
    public const string ObjectName = "PanelControls";

    /// <summary>The action waiting for its key, or null.</summary>
    public string? Listening { get; private set; }

    private bool listenStartedThisFrame;

    protected override void Create()
    {
        this.SetLabel("ControlsTitleText", VariblesGlobalText.Get(TextKeys.Options.Controls));
        this.SetLabel("ControlsResetText", VariblesGlobalText.Get(TextKeys.Options.ResetControls));
        this.SetLabel("ControlsBackText", VariblesGlobalText.Text39);
        foreach (var action in ControlKeys.All)
            this.SetLabel(RowLabel(action.Action), VariblesGlobalText.Get(action.TextKey));
        ShowKeys();
        Say("");
    }

    public static string RowName(string action) => "Bind" + action;
    public static string RowLabel(string action) => "Bind" + action + "Label";
    public static string RowKey(string action) => "Bind" + action + "Key";

    public void Listen(string action)
    {
        Listening = action;
        listenStartedThisFrame = true;
        ShowKeys();
        Say(string.Format(VariblesGlobalText.Get(TextKeys.Options.PressKeyFor), VariblesGlobalText.Get(ControlKeys.Find(action)!.TextKey)));
    }

    public void ResetKeys()
    {
        ControlKeys.ResetAll(Platform.Services.Store, Log);
        Listening = null;
        ShowKeys();
        Say("");
    }

    public void Back()
    {
        if (Listening is not null)
        {
            Listening = null;
            ShowKeys();
            Say("");
            return;
        }
        Destroy(Owner);
    }

    public void Step()
    {
        if (listenStartedThisFrame) { listenStartedThisFrame = false; return; }
        if (Listening is not { } action || Platform.Input.KeyPressed is not { } key) return;
        switch (ControlKeys.Bind(Platform.Services.Store, Log, action, key, out var holder))
        {
            case RebindOutcome.Bound:
                Listening = null;
                Say("");
                break;
            case RebindOutcome.Taken:
                Say(string.Format(VariblesGlobalText.Get(TextKeys.Options.KeyTaken), VariblesGlobalText.Get(holder!.TextKey)));
                break;
            case RebindOutcome.Reserved:
                Say(VariblesGlobalText.Get(TextKeys.Options.KeyReserved));
                break;
        }
        ShowKeys();
    }

    private void ShowKeys()
    {
        var keys = ControlKeys.Current(Platform.Services.Store);
        foreach (var action in ControlKeys.All)
            this.SetLabel(RowKey(action.Action), action.Action == Listening ? "…" : ControlKeys.Shown(keys[action.Action]));
    }

    private void Say(string line) => this.SetLabel("ControlsStatus", line);
}
