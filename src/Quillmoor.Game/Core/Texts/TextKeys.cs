namespace Quillmoor.Game.Core;

/// <summary>The fixed key numbers of the text table; other screens refer to a text only by its key.</summary>
public static class TextKeys
{
    public const int Count = 155;

    /// <summary>The original table runs to 152; the keys from here on are the game's own additions, which every translation carries.</summary>
    public const int FirstAdded = 153;

    /// <summary>Keys that exist as fields but carry no text in any language.</summary>
    public static readonly IReadOnlySet<int> Unassigned = new HashSet<int> { 116, 130, 133, 134 };

    public static bool IsAssigned(int key) => key is >= 1 and <= Count && !Unassigned.Contains(key);

    public static bool IsAdded(int key) => key is >= FirstAdded and <= Count;
}
