namespace Quillmoor.Game.Core;

/// <summary>What lost the level, for the game-over panel to tell the player.</summary>
public enum LossCause
{
    None,
    /// <summary>A boy reached the telephone and called the police.</summary>
    PhoneCall,
    /// <summary>The level clock ran out.</summary>
    TimeRanOut,
    /// <summary>The neighbour heard the player in her zones and called the police.</summary>
    NoiseHeard,
}
