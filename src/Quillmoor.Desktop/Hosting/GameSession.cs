using Quillmoor.Desktop.Launch;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;

namespace Quillmoor.Desktop.Hosting;

/// <summary>The running game behind a window or a headless loop: its services and its platform, started through the game's one boot path.</summary>
public sealed class GameSession : IDisposable
{
    private GameSession(ServiceSet services, Platform platform)
    {
        Services = services;
        Platform = platform;
    }

    public ServiceSet Services { get; }
    public Platform Platform { get; }

    /// <summary>Boots the game and loads the first scene. <paramref name="configure"/> may register more content (benchmarks).</summary>
    public static GameSession Start(LaunchOptions options, int width, int height, Action<Platform>? configure = null, ServiceSet? services = null)
    {
        services ??= ServiceSet.ForDesktop(options.DataDir);
        GameBoot.Instance.ResetStatics();
        var platform = new Platform(services, options.Seed, width, height) { Launch = options.ForGame() };
        GameBoot.Instance.Configure(platform);
        configure?.Invoke(platform);
        if (!platform.Scenes.Contains(options.Scene))
        {
            services.Dispose();
            throw new UnknownSceneException(options.Scene, platform.Scenes.Names);
        }
        try
        {
            Game.Frontend.ConnectivityProbe.BeforeDirectStart(services.Http, options.Scene);
            platform.LoadSceneNow(options.Scene);
        }
        catch
        {
            services.Dispose();
            throw;
        }
        return new GameSession(services, platform);
    }

    public void Dispose() => Services.Dispose();
}

/// <summary>The command line named a scene the game does not have.</summary>
public sealed class UnknownSceneException(string scene, IEnumerable<string> known)
    : Exception($"There is no scene \"{scene}\". Scenes: {string.Join(", ", known.Order(StringComparer.Ordinal))}");
