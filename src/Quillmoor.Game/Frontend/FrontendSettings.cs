using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The web addresses the front end opens or probes. They are configuration, not game state: the
/// desktop fills them in from its command line before the first scene, and a new game start
/// (which resets the game's state) keeps them.
/// </summary>
public sealed class FrontendSettings
{
    /// <summary>The save server's health page: it answers at once whenever the server can be reached.</summary>
    public const string HealthPath = "/health";

    /// <summary>The settings of this process.</summary>
    public static readonly FrontendSettings Current = new();

    public string StorePage { get; set; } = "https://quillmoor.example/store";
    public string OtherGamesPage { get; set; } = "https://quillmoor.example/games";
    public string ChatInvitePage { get; set; } = "https://quillmoor.example/chat";
    public string VideoChannelPage { get; set; } = "https://quillmoor.example/video";
    public string PhotoProfilePage { get; set; } = "https://quillmoor.example/photos";
    public string PrivacyPolicyPage { get; set; } = "https://quillmoor.example/privacy";

    private string? probeAddress;

    /// <summary>
    /// The connectivity probe of the main menu; only whether it reaches the network matters.
    /// Unless set, the health page of the save server the cloud copy goes to.
    /// </summary>
    public string ProbeAddress
    {
        get => probeAddress ?? SaveSettings.ServerBase + HealthPath;
        set => probeAddress = value;
    }
}
