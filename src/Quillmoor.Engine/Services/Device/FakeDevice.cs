namespace Quillmoor.Engine.Services;

/// <summary>A device for tests with settable answers; remembers every address it was asked to open.</summary>
public sealed class FakeDevice : IDevice
{
    private readonly List<string> openedUrls = [];

    public string DeviceId { get; set; } = "test-device-0001";

    public string SystemLanguage { get; set; } = "English";

    public string AppVersion { get; set; } = "1.0.0";

    public IReadOnlyList<string> OpenedUrls => openedUrls;

    public void OpenUrl(string url) => openedUrls.Add(url);
}
