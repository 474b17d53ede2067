using System.Globalization;

namespace Quillmoor.Game.Core;

/// <summary>How the level clock reads on screen: minutes and seconds, no leading zeros, no hours.</summary>
public static class LevelClock
{
    public static string Format(float secondsLeft)
    {
        var left = TimeSpan.FromSeconds(secondsLeft);
        return string.Create(CultureInfo.InvariantCulture, $"{left.Minutes}:{left.Seconds}");
    }
}
