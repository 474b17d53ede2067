using Quillmoor.Desktop.Launch;

namespace Quillmoor.Desktop.Hosting;

/// <summary>Chooses the loop the command line asked for and turns start-up failures into a message and an exit code.</summary>
public static class DesktopRunner
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitBadScene = 2;

    public static int Run(LaunchOptions options)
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
