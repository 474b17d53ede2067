namespace Quillmoor.Engine.Services;

public enum DataFolderClaim
{
    /// <summary>This process holds the folder's lock.</summary>
    Held,

    /// <summary>Another running game holds it.</summary>
    InUse,

    /// <summary>The folder or its lock file cannot be made; nobody can be holding it.</summary>
    Unusable,
}

/// <summary>
/// Held by the one game process that uses a data folder: two games on one folder would each write
/// their own progress over the other's. The system drops the lock when the process ends, however
/// it ends, so a crash never leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "quillmoor.lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Takes the folder's lock, creating the folder if needed; <paramref name="problem"/> says why it was not taken.</summary>
    public static DataFolderClaim TryAcquire(DataFolder folder, out DataFolderLock? held, out string problem)
    {
        held = null;
        var path = folder.FilePath(FileName);
        try
        {
            folder.Ensure();
            // An exclusive share is an exclusive lock on the file for as long as the stream is open.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            held = new DataFolderLock(file);
            problem = "";
            return DataFolderClaim.Held;
        }
        catch (IOException error) when (error.GetType() == typeof(IOException) && File.Exists(path))
        {
            problem = $"another Quillmoor is already running on the data folder {folder.Path}; close it first, or give this one its own --data-dir";
            return DataFolderClaim.InUse;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            problem = $"the data folder {folder.Path} cannot be used ({error.Message})";
            return DataFolderClaim.Unusable;
        }
    }

    public void Dispose() => file.Dispose();
}
