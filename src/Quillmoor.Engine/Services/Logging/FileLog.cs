using System.Globalization;
using System.Text;

namespace Quillmoor.Engine.Services;

/// <summary>
/// The desktop debug log: every message goes to the console and, with a time stamp, to a UTF-8
/// file. When the file cannot be opened or written, the log carries on with the console alone.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    /// <summary>An older log larger than this is moved to <c>*.old</c> when the game starts.</summary>
    public const long RotateAtBytes = 1024 * 1024;

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock gate = new();
    private readonly TextWriter console;
    private StreamWriter? file;

    /// <param name="path">The log file; it is appended to.</param>
    /// <param name="console">Where the console copy goes; standard error as UTF-8 when null.</param>
    public FileLog(string path, TextWriter? console = null)
    {
        this.console = console ?? OpenStandardError();
        Path = path;
        file = TryOpen(path);
    }

    public string Path { get; }

    /// <summary>False once the file could not be opened or written; the console still works.</summary>
    public bool IsWritingFile
    {
        get { lock (gate) return file is not null; }
    }

    public void Write(string message)
    {
        lock (gate)
        {
            WriteConsole(message);
            if (file is null) return;
            try
            {
                file.WriteLine($"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {message}");
                file.Flush();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                DropFile($"log file {Path} cannot be written ({error.Message}); logging to the console only");
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try { file?.Dispose(); }
            catch (IOException) { }
            file = null;
        }
    }

    private StreamWriter? TryOpen(string path)
    {
        try
        {
            var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
            if (folder is not null) Directory.CreateDirectory(folder);
            RotateIfLarge(path);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            return new StreamWriter(stream, Utf8NoBom);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            WriteConsole($"log file {path} cannot be opened ({error.Message}); logging to the console only");
            return null;
        }
    }

    private static void RotateIfLarge(string path)
    {
        var info = new FileInfo(path);
        if (info.Exists && info.Length > RotateAtBytes) File.Move(path, path + ".old", overwrite: true);
    }

    private void DropFile(string reason)
    {
        try { file?.Dispose(); }
        catch (IOException) { }
        file = null;
        WriteConsole(reason);
    }

    private void WriteConsole(string message)
    {
        try
        {
            console.WriteLine(message);
            console.Flush();
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // Nowhere left to report to; the game plays on.
        }
    }

    private static TextWriter OpenStandardError() =>
        new StreamWriter(Console.OpenStandardError(), Utf8NoBom) { AutoFlush = true };
}
