namespace Quillmoor.Engine.Services;

/// <summary>
/// The installation's random identifier, made once and kept in its own file beside the save
/// store, so that clearing the save does not give the player a new cloud identity.
/// </summary>
internal static class DeviceIdFile
{
    public const string FileName = "device-id";

    public static string LoadOrCreate(DataFolder folder, ILog log)
    {
        var path = folder.FilePath(FileName);
        try
        {
            if (File.Exists(path))
            {
                var stored = File.ReadAllText(path).Trim();
                if (IsWellFormed(stored)) return stored;
                File.Move(path, path + ".damaged", overwrite: true);
                log.Write($"Device identifier in {path} is malformed; kept as {path}.damaged, making a new one");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Write($"Device identifier {path} cannot be read ({error.Message}); making a new one");
        }

        var created = Guid.NewGuid().ToString("N");
        TryStore(folder, path, created, log);
        return created;
    }

    /// <summary>Goes into the cloud addresses unescaped, so only letters, digits and dashes pass.</summary>
    public static bool IsWellFormed(string id) =>
        id.Length is >= 8 and <= 64 && id.All(character => char.IsAsciiLetterOrDigit(character) || character == '-');

    private static void TryStore(DataFolder folder, string path, string id, ILog log)
    {
        var temp = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            folder.Ensure();
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(System.Text.Encoding.ASCII.GetBytes(id + "\n"));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Write($"Device identifier cannot be stored in {path} ({error.Message}); it lasts for this run only");
        }
    }
}
