using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;

namespace Quillmoor.Engine.Services;

/// <summary>The desktop machine: identifier from the data folder, language from the locale, pages opened by the desktop's opener.</summary>
public sealed class DesktopDevice : IDevice
{
    public const string DefaultOpener = "xdg-open";

    private readonly DataFolder folder;
    private readonly ILog log;
    private readonly string opener;
    private string? deviceId;

    /// <param name="appVersion">Null: the entry program's version.</param>
    /// <param name="opener">The program that opens an address in the browser, given the address as its one argument.</param>
    public DesktopDevice(DataFolder folder, ILog log, string? appVersion = null,
        Func<string, string?>? environment = null, string opener = DefaultOpener)
    {
        this.folder = folder;
        this.log = log;
        this.opener = opener;
        AppVersion = appVersion ?? EntryVersion();
        SystemLanguage = LocaleLanguage.FromEnvironment(environment);
    }

    public string DeviceId => deviceId ??= DeviceIdFile.LoadOrCreate(folder, log);

    public string SystemLanguage { get; }

    public string AppVersion { get; }

    public void OpenUrl(string url)
    {
        if (!HttpUrl.TryParse(url, out _, out var problem))
        {
            log.Write($"Not opening \"{url}\" in the browser: {problem}");
            return;
        }
        // The address is one argument, never part of a shell line, and the opener is not waited for.
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
            if (process is null) log.Write($"Opening {url} with {opener} started nothing");
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException or IOException)
        {
            log.Write($"Opening {url} with {opener} failed: {error.Message}");
        }
    }

    private static string EntryVersion()
    {
        var assembly = Assembly.GetEntryAssembly();
        var informational = assembly?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(informational)) return informational.Split('+')[0];
        return assembly?.GetName().Version?.ToString(3) ?? "0.0.0";
    }
}
