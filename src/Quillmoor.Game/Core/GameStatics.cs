namespace Quillmoor.Game.Core;

/// <summary>Puts every static value of the game back to how a fresh start of the app has it.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        // Each static holder of the game resets itself here, in one place.
        LoadSave.LoadFromInet = false;
    }
}
