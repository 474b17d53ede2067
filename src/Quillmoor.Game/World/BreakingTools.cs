namespace Quillmoor.Game.World;

/// <summary>The held items that smash doors, crates and the till.</summary>
internal static class BreakingTools
{
    public static bool IsHeld(string item) => item is "Axe" or "Hammer" or "Bat";
}
