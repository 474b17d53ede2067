namespace Quillmoor.Engine.Input;

/// <summary>Action names the devices press besides a key's own action.</summary>
public static class InputActions
{
    /// <summary>
    /// Pressed once in every frame in which any key or pad button went down, beside that key's own
    /// action: a button carrying it as its hot key answers to whatever the player presses.
    /// </summary>
    public const string AnyKey = "AnyKey";
}
