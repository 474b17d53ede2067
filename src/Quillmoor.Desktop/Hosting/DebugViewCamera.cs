using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Visuals;
using Quillmoor.Desktop.Launch;

namespace Quillmoor.Desktop.Hosting;

/// <summary>
/// The camera of <c>--view</c>: placed in every scene the game opens, over every camera of the
/// game, standing still where the command line put it.
/// </summary>
internal static class DebugViewCamera
{
    public const string ObjectName = "##DebugView";
    public const int Priority = 1000;

    public static void Keep(Platform platform, DebugView? view)
    {
        if (view is null) return;
        var scene = platform.CurrentScene;
        if (scene.Find(ObjectName) is not null) return;
        var camera = scene.CreateObject(ObjectName);
        camera.Position = view.From;
        camera.LookAt(view.At);
        camera.Add(new Camera { Priority = Priority, FieldOfView = 60f });
    }
}
