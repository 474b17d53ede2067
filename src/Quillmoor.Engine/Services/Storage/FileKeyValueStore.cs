namespace Quillmoor.Engine.Services;

/// <summary>
/// The save store on disk: one text file in the data folder, read once when opened and replaced
/// as a whole on <see cref="Save"/> (temp file in the same folder, flushed to disk, renamed over),
/// so a crash mid-write leaves the previous file intact. A damaged or unreadable file is logged,
/// moved aside as <c>*.damaged</c> and the store starts empty.
/// </summary>
public sealed class FileKeyValueStore : IKeyValueStore, IDisposable
{
    public const string DefaultFileName = "store.txt";

    private readonly KeyValueTable table = new();
    private readonly ILog log;

    public FileKeyValueStore(string path, ILog log)
    {
        Path = System.IO.Path.GetFullPath(path);
        this.log = log;
        Load();
    }

    public static FileKeyValueStore Open(DataFolder folder, ILog log) => new(folder.FilePath(DefaultFileName), log);

    public string Path { get; }

    /// <summary>Where a save is written before it replaces the store file.</summary>
    public string TempPath => Path + ".tmp";

    public bool HasUnsavedChanges { get; private set; }

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));
    public void SetString(string key, string value) => Set(key, StoredValue.Of(value));

    public int GetInt(string key) => table.GetInt(key);
    public float GetFloat(string key) => table.GetFloat(key);
    public string GetString(string key) => table.GetString(key);
    public bool HasKey(string key) => table.HasKey(key);

    public void Save()
    {
        var bytes = KeyValueFileFormat.Write(table.Values);
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            using (var temp = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                temp.Write(bytes);
                temp.Flush(flushToDisk: true);
            }
            File.Move(TempPath, Path, overwrite: true);
            HasUnsavedChanges = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(TempPath);
            throw new KeyValueStoreException($"Save store {Path} cannot be written: {error.Message}", error);
        }
    }

    /// <summary>Saves what was written since the last save, so quitting loses nothing; a failure is logged.</summary>
    public void Dispose()
    {
        if (!HasUnsavedChanges) return;
        try { Save(); }
        catch (KeyValueStoreException error) { log.Write(error.Message); }
    }

    private void Set(string key, StoredValue value)
    {
        table.Set(key, value);
        HasUnsavedChanges = true;
    }

    private void Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(Path)) return;
            bytes = File.ReadAllBytes(Path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SetAside($"cannot be read ({error.Message})");
            return;
        }

        if (!KeyValueFileFormat.TryRead(bytes, out var entries, out var flaw))
        {
            SetAside($"is damaged ({flaw})");
            return;
        }
        foreach (var (key, value) in entries) table.Restore(key, value);
    }

    private void SetAside(string problem)
    {
        var aside = FreeDamagedPath();
        try
        {
            File.Move(Path, aside);
            log.Write($"Save store {Path} {problem}; kept as {aside}, starting empty");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Write($"Save store {Path} {problem} and cannot be moved aside ({error.Message}); starting empty");
        }
    }

    private string FreeDamagedPath()
    {
        var candidate = Path + ".damaged";
        for (var number = 2; File.Exists(candidate); number++) candidate = $"{Path}.{number}.damaged";
        return candidate;
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }
}
