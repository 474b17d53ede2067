using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Data.Sqlite;
using Quillmoor.SaveServer.Storage;

namespace Quillmoor.SaveServer;

/// <summary>Builds the server the same way for the command line, the tests and the load run.</summary>
public static class SaveServerApp
{
    public const int ExitOk = 0;
    public const int ExitStartFailed = 1;

    /// <summary>First argument that applies the database schema and exits instead of serving.</summary>
    public const string MigrateCommand = "migrate";

    private static readonly TimeSpan OpenTimeout = TimeSpan.FromSeconds(30);

    private static readonly Dictionary<string, string> ShortSwitches = new()
    {
        ["--database"] = $"{SaveStoreOptions.Section}:{nameof(SaveStoreOptions.Path)}",
        ["--max-connections"] = $"{ServerLimits.Section}:{nameof(ServerLimits.MaxConnections)}",
    };

    /// <param name="args">
    /// Command line: "--urls http://127.0.0.1:5080", "--database PATH" for a SQLite file or
    /// "--database postgres://user@host:port/database" for PostgreSQL, "--max-connections N",
    /// and any other setting as "--Section:Key value". Environment variables such as
    /// Database__ConnectionString work as well, and are where a database password belongs.
    /// </param>
    public static WebApplication Build(string[] args)
    {
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions
        {
            Args = args,
            // appsettings.json sits next to the assembly, whatever folder the server is started from.
            ContentRootPath = AppContext.BaseDirectory,
        });
        builder.Configuration.AddCommandLine(args, ShortSwitches);

        var options = builder.Configuration.GetSection(SaveStoreOptions.Section).Get<SaveStoreOptions>() ?? new SaveStoreOptions();
        var limits = builder.Configuration.GetSection(ServerLimits.Section).Get<ServerLimits>() ?? new ServerLimits();
        ApplyLimits(builder, limits);
        builder.Services.AddSingleton<ISaveStore>(_ => OpenStore(options));

        var app = builder.Build();
        // Open the database before the first request, so a bad path fails the start instead of a request.
        var store = app.Services.GetRequiredService<ISaveStore>();
        SaveServerLog.StoreOpened(app.Logger, store.Description);

        RequestLog.Use(app);
        SaveEndpoints.Map(app);
        return app;
    }

    /// <summary>
    /// Builds, starts and serves until stopped. A server that cannot start (a database it cannot
    /// open, an address it cannot listen on) says why in one line on <paramref name="error"/>.
    /// With "migrate" first, only brings the database's schema up to date and exits.
    /// </summary>
    public static int Run(string[] args, TextWriter error)
    {
        var migrateOnly = args.Length > 0 && args[0] == MigrateCommand;
        WebApplication? app = null;
        try
        {
            app = Build(migrateOnly ? args[1..] : args);
            if (migrateOnly)
            {
                Console.WriteLine($"Schema up to date: {app.Services.GetRequiredService<ISaveStore>().Description}");
                Dispose(app);
                return ExitOk;
            }
            app.Start();
        }
        catch (Exception failure)
        {
            error.WriteLine($"Save server cannot start: {OneLine(failure)}");
            // The database may be open already; its writer thread must not outlive the start.
            if (app is not null)
                Dispose(app);
            return ExitStartFailed;
        }
        // SIGTERM and Ctrl+C stop the listener first and let requests in flight finish.
        app.WaitForShutdown();
        Dispose(app);
        return ExitOk;
    }

    // The PostgreSQL store finishes its queued uploads asynchronously, so the services are disposed that way.
    private static void Dispose(WebApplication app) => app.DisposeAsync().AsTask().GetAwaiter().GetResult();

    private static void ApplyLimits(WebApplicationBuilder builder, ServerLimits limits)
    {
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxConcurrentConnections = limits.MaxConnections;
            kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(limits.KeepAliveSeconds);
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(limits.RequestHeadersSeconds);
            // Both requests are GETs with a short query; nothing legitimate sends a body.
            kestrel.Limits.MaxRequestBodySize = 4096;
            kestrel.Limits.MaxRequestLineSize = 4096;
        });
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(limits.ShutdownSeconds));
    }

    private static ISaveStore OpenStore(SaveStoreOptions options)
    {
        if (options.IsPostgres)
        {
            var settings = PostgresAddress.Parse(options);
            using var timeout = new CancellationTokenSource(OpenTimeout);
            // Off the caller's synchronization context: a test runner's would deadlock on the wait.
            return Task.Run(() => PostgresSaveStore.OpenAsync(settings, timeout.Token)).GetAwaiter().GetResult();
        }

        var path = options.ResolvedPath();
        try
        {
            return new SqliteSaveStore(path);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new IOException($"the database {path} cannot be opened: {failure.Message}", failure);
        }
    }

    private static string OneLine(Exception failure) =>
        string.Join(' ', failure.Message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
