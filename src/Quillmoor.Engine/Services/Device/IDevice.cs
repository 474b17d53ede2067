namespace Quillmoor.Engine.Services;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>This installation's identifier, the key of the cloud copy of the save.
    /// Letters, digits and dashes only, so it can go into an address unescaped.</summary>
    string DeviceId { get; }

    /// <summary>The system language as an English name ("Russian", "ChineseSimplified", …, "Unknown").</summary>
    string SystemLanguage { get; }

    string AppVersion { get; }

    /// <summary>Opens an http or https page in the browser without waiting; anything else is refused and logged.</summary>
    void OpenUrl(string url);
}
