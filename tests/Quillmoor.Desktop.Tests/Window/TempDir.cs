/*
 * Gives a test a uniquely named folder under the system temp path; the Path initializer runs
 * before the constructor body, so the folder exists once construction ends.
 */
namespace Quillmoor.Desktop.Tests.Window;

/// <summary>A folder for one test's screenshots, data and log, removed afterwards.</summary>
internal sealed class TempDir : IDisposable
{
    public TempDir() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quillmoor-test-" + Guid.NewGuid().ToString("N")[..8]);

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string LogText => System.IO.File.Exists(File("data/quillmoor.log")) ? System.IO.File.ReadAllText(File("data/quillmoor.log")) : "";

    public void Dispose()
    {
        // An IOException, such as from a file still in use, must not fail a finished test.
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
