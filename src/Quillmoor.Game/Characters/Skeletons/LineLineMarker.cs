namespace Quillmoor.Game.Characters;

/// <summary>The marker "LineLine": a beam of light that shows where something fell.</summary>
public static class LineLineMarker
{
    public const string Path = "LineLine";

    /// <summary>How long a marker stands before it goes.</summary>
    public const float Seconds = 7f;
}
