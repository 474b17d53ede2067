using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player;

/// <summary>
/// The look label: what the player controller says about an object it looks at. An empty
/// description says nothing but still turns the crosshair active; "Boy" marks a boy and is never shown.
/// </summary>
public sealed class ObjectDesk : Behaviour
{
    public const string BoyMark = "Boy";

    /// <summary>The index pickup items give their own label: not a description code.</summary>
    public const int NoDescription = 9999;

    public int Index;
    public string Desk = "";

    protected override void Create()
    {
        if (DescriptionFor(Index) is { } text) Desk = text;
    }

    /// <summary>The description of a code 0 … 12 in the current language; null for any other code.</summary>
    public static string? DescriptionFor(int index) => index switch
    {
        0 => VariblesGlobalText.Text73,
        1 => VariblesGlobalText.Text74,
        2 => VariblesGlobalText.Text75,
        3 => VariblesGlobalText.Text76,
        4 => VariblesGlobalText.Text77,
        5 => BoyMark,
        6 => VariblesGlobalText.Text82,
        7 => VariblesGlobalText.Text83,
        8 => VariblesGlobalText.Text87,
        9 => VariblesGlobalText.Text92,
        10 => VariblesGlobalText.Text100,
        11 => VariblesGlobalText.Text101,
        12 => VariblesGlobalText.Text142,
        _ => null,
    };
}
