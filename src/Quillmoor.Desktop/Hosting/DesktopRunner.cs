using Quillmoor.Desktop.Launch;
using Quillmoor.Engine.Services;

namespace Quillmoor.Desktop.Hosting;

/// <summary>Chooses the loop the command line asked for and turns start-up failures into a message and an exit code.</summary>
public static class DesktopRunner
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitBadScene = 2;

    public static int Run(LaunchOptions options)
    {
        // One game per data folder: a second one would write its progress over the first one's.
        switch (DataFolderLock.TryAcquire(DataFolder.Resolve(options.DataDir), out var folderLock, out var problem))
        {
            case DataFolderClaim.InUse:
                Console.Error.WriteLine($"quillmoor: {problem}");
                return ExitFailed;
            case DataFolderClaim.Unusable:
                // Nothing can be saved there; the game plays on and the store says so in its turn.
                Console.Error.WriteLine($"quillmoor: {problem}");
                break;
        }
        using (folderLock)
        {
            try
            {
                return options.Headless ? HeadlessRun.Run(options) : new WindowRun(options).Run();
            }
            catch (UnknownSceneException e)
            {
                Console.Error.WriteLine(e.Message);
                return ExitBadScene;
            }
        }
    }
}
