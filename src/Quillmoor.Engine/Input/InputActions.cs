namespace Quillmoor.Engine.Input;

/// <summary>Action names the devices press besides a key's own action.</summary>
public static class InputActions
{
    /// <summary>
    /// Pressed once in every frame in which any key or pad button went down, beside that key's own
    /// action: a button carrying it as its hot key answers to whatever the player presses.
    /// </summary>
    public const string AnyKey = "AnyKey";

    /// <summary>Move the menus' focus (arrows, Tab, the pad's d-pad and stick), and press the focused button (Enter, the pad's A).</summary>
    public const string NavigateUp = "NavigateUp", NavigateDown = "NavigateDown", NavigateLeft = "NavigateLeft", NavigateRight = "NavigateRight";
    public const string NavigateNext = "NavigateNext", NavigatePrevious = "NavigatePrevious", Submit = "Submit";
}
