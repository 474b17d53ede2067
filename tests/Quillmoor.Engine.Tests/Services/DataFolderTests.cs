/*
 * Checks how DataFolder.Resolve chooses its path and that the folder appears on disk only after
 * Ensure.
 */
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Services;

public sealed class DataFolderTests
{
    /// <summary>
    /// An override is used as it is, while "quillmoor" is appended to the other bases. An empty or
    /// relative XDG_DATA_HOME is passed over in favour of the home folder.
    /// </summary>
    [Theory]
    [InlineData(null, "/data/home", "/home/ann", "/data/home/quillmoor")]
    [InlineData(null, "", "/home/ann", "/home/ann/.local/share/quillmoor")]
    [InlineData(null, "relative/data", "/home/ann", "/home/ann/.local/share/quillmoor")]
    [InlineData("/srv/run1", "/data/home", "/home/ann", "/srv/run1")]
    public void The_data_folder_follows_the_command_line_then_XDG_then_home(string? overridePath, string? dataHome,
        string home, string expected)
    {
        // A lookup of the test's own keeps the machine's real variables out of the result.
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome, ["HOME"] = home };

        var folder = DataFolder.Resolve(overridePath, name => environment.GetValueOrDefault(name));

        Assert.Equal(expected, folder.Path);
    }

    [Fact]
    public void The_folder_is_created_only_when_ensured()
    {
        using var temp = new TempFolder();
        // Two levels are missing, so Ensure must create the parent too.
        var folder = DataFolder.Resolve(Path.Combine(temp.Path, "a", "b"));
        Assert.False(Directory.Exists(folder.Path));

        folder.Ensure();

        Assert.True(Directory.Exists(folder.Path));
    }
}
