namespace Quillmoor.Game.Frontend;

/// <summary>
/// The web addresses the front end opens or probes. They are settings, not game state: the
/// desktop fills them from its command line at start, and the game only reads them.
/// </summary>
public sealed record FrontendSettings
{
    /// <summary>Where the save server listens unless the command line says otherwise.</summary>
    public const string DefaultServer = "http://127.0.0.1:5080";

    /// <summary>The save server's health page: it answers at once whenever the server can be reached.</summary>
    public const string HealthPath = "/health";

    /// <summary>The settings in force for this run.</summary>
    public static FrontendSettings Current { get; set; } = new();

    public string StorePage { get; init; } = "https://quillmoor.example/store";
    public string OtherGamesPage { get; init; } = "https://quillmoor.example/games";
    public string ChatInvitePage { get; init; } = "https://quillmoor.example/chat";
    public string VideoChannelPage { get; init; } = "https://quillmoor.example/video";
    public string PhotoProfilePage { get; init; } = "https://quillmoor.example/photos";
    public string PrivacyPolicyPage { get; init; } = "https://quillmoor.example/privacy";

    /// <summary>The connectivity probe of the main menu; only whether it reaches the network matters.</summary>
    public string ProbeAddress { get; init; } = DefaultServer + HealthPath;

    /// <summary>The settings with the probe pointed at another save server (its base address, scheme and host).</summary>
    public FrontendSettings WithServer(string serverBase) => this with { ProbeAddress = serverBase.TrimEnd('/') + HealthPath };
}
