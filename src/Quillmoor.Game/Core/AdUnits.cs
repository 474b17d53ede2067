namespace Quillmoor.Game.Core;

/// <summary>
/// The advertising unit identifiers. The desktop build talks to the local stand-in service, which
/// takes any identifier, so these only tell its records apart.
/// </summary>
public static class AdUnits
{
    public const string Interstitial = "quillmoor-interstitial";
    public const string Rewarded = "quillmoor-rewarded";
    public const string App = "quillmoor-app";
    public const string Banner = "quillmoor-banner";
}
