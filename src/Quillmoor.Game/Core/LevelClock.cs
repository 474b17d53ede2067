using System.Globalization;

namespace Quillmoor.Game.Core;

/// <summary>How the level clock reads on screen: minutes, then seconds in two digits.</summary>
public static class LevelClock
{
    public static string Format(float secondsLeft)
    {
        // Seconds with two digits, so that 9:03 does not read as 9:30; a clock past the hour counts on in minutes.
        var left = TimeSpan.FromSeconds(Math.Max(secondsLeft, 0f));
        return string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalMinutes}:{left.Seconds:00}");
    }
}
