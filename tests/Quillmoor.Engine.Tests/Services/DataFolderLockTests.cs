/*
 * Checks the three answers of DataFolderLock.TryAcquire: Held with a lock to dispose, InUse while
 * another holder has the same folder, and Unusable when the folder cannot be made. Each test works
 * below a temporary folder of its own, which Dispose removes.
 */
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Services;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Resolved anew on each use, so two claims meet through the path and not through a shared
    /// object.
    /// </summary>
    private DataFolder Folder => DataFolder.Resolve(Path.Combine(temp.Path, "data"));

    [Fact]
    public void A_second_game_on_the_same_folder_is_told_why_until_the_first_one_lets_go()
    {
        Assert.Equal(DataFolderClaim.Held, DataFolderLock.TryAcquire(Folder, out var first, out _));

        Assert.Equal(DataFolderClaim.InUse, DataFolderLock.TryAcquire(Folder, out var second, out var problem));
        Assert.Null(second);
        Assert.Contains("already running on the data folder " + Folder.Path, problem);

        first!.Dispose();
        Assert.Equal(DataFolderClaim.Held, DataFolderLock.TryAcquire(Folder, out var later, out _));
        later!.Dispose();
    }

    [Fact]
    public void Another_folder_is_another_game()
    {
        Assert.Equal(DataFolderClaim.Held, DataFolderLock.TryAcquire(Folder, out var first, out _));
        // The first lock stays held during the second claim; released earlier, it would prove
        // nothing.
        using (first)
        {
            Assert.Equal(DataFolderClaim.Held, DataFolderLock.TryAcquire(DataFolder.Resolve(temp.File("other")), out var other, out _));
            other!.Dispose();
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_made_says_so_instead_of_claiming_another_game()
    {
        // A plain file stands where the parent directory should be, so "data" cannot be created
        // below it.
        File.WriteAllText(temp.File("blocker"), "");

        var claim = DataFolderLock.TryAcquire(DataFolder.Resolve(Path.Combine(temp.File("blocker"), "data")), out var held, out var problem);

        Assert.Equal(DataFolderClaim.Unusable, claim);
        Assert.Null(held);
        Assert.Contains("cannot be used", problem);
    }
}
