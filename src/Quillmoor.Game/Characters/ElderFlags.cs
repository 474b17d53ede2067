namespace Quillmoor.Game.Characters;

/// <summary>The animation flags of the staged grown-ups.</summary>
internal static class ElderFlags
{
    public static readonly string[] Staged = { "idle", "walk", "die", "attack", "search" };
}
