namespace Quillmoor.Game.Chapters;

/// <summary>What happens when a boy reaches the telephone and calls the police.</summary>
public sealed record PoliceCallRules
{
    /// <summary>A chapter without a telephone call: the boy stands at the phone, and only the message shows.</summary>
    public static readonly PoliceCallRules None = new();

    /// <summary>The call scene spawned as a template ("GameOver/G0CallPolicePhone").</summary>
    public string? Template { get; init; }

    /// <summary>The call is shown by the view kept at the telephone point ("PhoneCallPoint" with its `PhonePolice`).</summary>
    public bool ShowsPhoneCamera { get; init; }

    public static PoliceCallRules Spawning(string template) => new() { Template = template };

    public static readonly PoliceCallRules AtThePhoneCamera = new() { ShowsPhoneCamera = true };
}
