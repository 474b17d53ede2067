namespace Quillmoor.SaveServer.Storage;

public sealed class SaveStoreOptions
{
    public const string Section = "Database";

    /// <summary>The SQLite file; relative paths are taken from the working folder.</summary>
    public string? Path { get; set; }

    public string ResolvedPath() =>
        System.IO.Path.GetFullPath(string.IsNullOrWhiteSpace(Path) ? DefaultPath() : Path);

    private static string DefaultPath()
    {
        var dataRoot = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(dataRoot))
            dataRoot = System.IO.Path.Combine(AppContext.BaseDirectory, "data");
        return System.IO.Path.Combine(dataRoot, "Quillmoor", "SaveServer", "saves.db");
    }
}
