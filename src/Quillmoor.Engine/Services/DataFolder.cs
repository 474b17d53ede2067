namespace Quillmoor.Engine.Services;

/// <summary>
/// The folder holding the save store, the device identifier and the log:
/// <c>$XDG_DATA_HOME/quillmoor</c>, else <c>~/.local/share/quillmoor</c>, unless the command line
/// names another one. It is created the first time a file in it is asked for.
/// </summary>
public sealed class DataFolder
{
    public const string AppFolderName = "quillmoor";

    private DataFolder(string path) => Path = path;

    public string Path { get; }

    /// <param name="overridePath">The <c>--data-dir</c> value, used as given (made absolute).</param>
    /// <param name="environment">Reads an environment variable; the process environment when null.</param>
    public static DataFolder Resolve(string? overridePath = null, Func<string, string?>? environment = null)
    {
        if (!string.IsNullOrWhiteSpace(overridePath)) return new DataFolder(System.IO.Path.GetFullPath(overridePath));
        environment ??= Environment.GetEnvironmentVariable;

        // A relative XDG_DATA_HOME is invalid by the base-directory rules and must be ignored.
        var dataHome = environment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !System.IO.Path.IsPathRooted(dataHome))
        {
            var home = environment("HOME");
            if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            dataHome = System.IO.Path.Combine(home, ".local", "share");
        }
        return new DataFolder(System.IO.Path.Combine(dataHome, AppFolderName));
    }

    /// <summary>Creates the folder if needed; throws <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/> when it cannot.</summary>
    public string Ensure()
    {
        Directory.CreateDirectory(Path);
        return Path;
    }

    /// <summary>The path of a file in the folder; the folder is not created.</summary>
    public string FilePath(string fileName) => System.IO.Path.Combine(Path, fileName);

    public override string ToString() => Path;
}
