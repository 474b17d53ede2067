namespace Quillmoor.Engine.Services;

/// <summary>
/// The save store on disk: one text file in the data folder, read once when opened and replaced
/// as a whole on <see cref="Save"/> (a temp file of this process in the same folder, flushed to
/// disk, renamed over, the folder flushed), so a crash mid-write leaves the previous file intact.
/// <list type="bullet">
/// <item>A file whose contents are damaged is logged, moved aside as <c>*.damaged</c> (the newest
/// <see cref="DamagedCopiesKept"/> of those are kept) and the store starts empty.</item>
/// <item>A file the game may not read, or a path that is no regular file (a pipe, a device, a
/// folder), is left exactly where it is: the store starts empty and refuses to save over it for
/// the whole run, saying why in <see cref="SavingRefusedBecause"/>.</item>
/// </list>
/// </summary>
public sealed class FileKeyValueStore : IKeyValueStore, IDisposable
{
    public const string DefaultFileName = "store.txt";

    /// <summary>A save record is a few hundred bytes; anything this large is not one.</summary>
    public const int MaxFileBytes = 1024 * 1024;

    public const int DamagedCopiesKept = 5;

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

    /// <summary>Where this process writes a save before it replaces the store file; another process never writes the same one.</summary>
    public string TempPath => $"{Path}.{Environment.ProcessId}.tmp";

    public bool HasUnsavedChanges { get; private set; }

    public string? SavingRefusedBecause { get; private set; }

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));
    public void SetString(string key, string value) => Set(key, StoredValue.Of(value));

    public int GetInt(string key) => table.GetInt(key);
    public float GetFloat(string key) => table.GetFloat(key);
    public string GetString(string key) => table.GetString(key);
    public bool HasKey(string key) => table.HasKey(key);

    public void Save()
    {
        if (SavingRefusedBecause is { } refusal)
            throw new KeyValueStoreException($"Save store {Path} is not written: {refusal}");
        var bytes = KeyValueFileFormat.Write(table.Values);
        var folder = System.IO.Path.GetDirectoryName(Path)!;
        try
        {
            Directory.CreateDirectory(folder);
            using (var temp = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                temp.Write(bytes);
                temp.Flush(flushToDisk: true);
            }
            File.Move(TempPath, Path, overwrite: true);
            FolderFlush.Flush(folder);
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
        var facts = FileFacts.Of(Path);
        if (facts is { Kind: FileKind.Missing }) return;
        if (facts is { Kind: not FileKind.Regular } notAFile)
        {
            LeaveInPlace($"it is {notAFile.KindName}, not a save file");
            return;
        }
        // Asked of the permissions rather than of a failed open, so that it holds for every user, root included.
        if (facts is { AnyoneMayRead: false })
        {
            LeaveInPlace("its permissions let nobody read it");
            return;
        }

        byte[] bytes;
        try
        {
            if (!File.Exists(Path)) return;
            bytes = ReadAtMost(Path, MaxFileBytes + 1);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LeaveInPlace($"it cannot be read ({error.Message})");
            return;
        }

        if (bytes.Length > MaxFileBytes)
        {
            SetAside($"is damaged (larger than {MaxFileBytes} bytes)");
            return;
        }
        if (!KeyValueFileFormat.TryRead(bytes, out var entries, out var flaw))
        {
            SetAside($"is damaged ({flaw})");
            return;
        }
        foreach (var (key, value) in entries) table.Restore(key, value);
    }

    private static byte[] ReadAtMost(string path, int limit)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var buffer = new byte[limit];
        var filled = 0;
        int read;
        while (filled < limit && (read = file.Read(buffer, filled, limit - filled)) > 0) filled += read;
        return buffer[..filled];
    }

    private void LeaveInPlace(string reason)
    {
        SavingRefusedBecause = $"{reason}; it is left as it is and nothing is saved over it in this run";
        log.Write($"Save store {Path} is not read: {SavingRefusedBecause}");
    }

    private void SetAside(string problem)
    {
        var aside = DamagedCopies.NextPath(Path);
        try
        {
            File.Move(Path, aside);
            FolderFlush.Flush(System.IO.Path.GetDirectoryName(Path)!);
            log.Write($"Save store {Path} {problem}; kept as {aside}, starting empty");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Write($"Save store {Path} {problem} and cannot be moved aside ({error.Message}); starting empty");
            return;
        }
        foreach (var dropped in DamagedCopies.DropAllButNewest(Path, DamagedCopiesKept))
            log.Write($"Save store: removed the oldest damaged copy {dropped} (the newest {DamagedCopiesKept} are kept)");
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }
}
