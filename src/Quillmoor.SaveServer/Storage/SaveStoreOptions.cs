namespace Quillmoor.SaveServer.Storage;

/// <summary>
/// Which database holds the cloud copies: a SQLite file (the default), or PostgreSQL when
/// <see cref="Path"/> is a postgres:// address or <see cref="ConnectionString"/> is set.
/// </summary>
public sealed class SaveStoreOptions
{
    public const string Section = "Database";

    /// <summary>The SQLite file (relative paths are taken from the working folder), or a postgres:// address.</summary>
    public string? Path { get; set; }

    /// <summary>
    /// A PostgreSQL connection string in keyword form ("Host=…;Username=…;Password=…"). Kept in a
    /// setting or an environment variable (Database__ConnectionString), so a password never has
    /// to appear on a command line.
    /// </summary>
    public string? ConnectionString { get; set; }

    /// <summary>Most connections one server instance holds open to PostgreSQL; requests past it wait for one.</summary>
    public int MaxPoolSize { get; set; } = 64;

    public bool IsPostgres => !string.IsNullOrWhiteSpace(ConnectionString) || PostgresAddress.IsAddress(Path);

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
