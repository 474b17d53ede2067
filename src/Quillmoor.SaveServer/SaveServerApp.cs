using Microsoft.Data.Sqlite;
using Quillmoor.SaveServer.Storage;

namespace Quillmoor.SaveServer;

/// <summary>Builds the server the same way for the command line, the tests and the load run.</summary>
public static class SaveServerApp
{
    public const int ExitOk = 0;
    public const int ExitStartFailed = 1;

    private static readonly Dictionary<string, string> ShortSwitches = new()
    {
        ["--database"] = $"{SaveStoreOptions.Section}:{nameof(SaveStoreOptions.Path)}",
    };

    /// <param name="args">
    /// Command line: "--urls http://127.0.0.1:5080", "--database PATH" (or "--Database:Path PATH"),
    /// and any other setting as "--Section:Key value". Environment variables such as
    /// Database__Path work as well.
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
        builder.Services.AddSingleton(_ => new SqliteSaveStore(options.ResolvedPath()));
        builder.Services.AddSingleton<ISaveStore>(services => services.GetRequiredService<SqliteSaveStore>());

        var app = builder.Build();
        // Open the database before the first request, so a bad path fails the start instead of a request.
        var store = OpenStore(app, options.ResolvedPath());
        SaveServerLog.StoreOpened(app.Logger, store.DatabasePath);

        SaveEndpoints.Map(app);
        return app;
    }

    /// <summary>
    /// Builds, starts and serves until stopped. A server that cannot start (a database it cannot
    /// open, an address it cannot listen on) says why in one line on <paramref name="error"/>.
    /// </summary>
    public static int Run(string[] args, TextWriter error)
    {
        WebApplication? app = null;
        try
        {
            app = Build(args);
            app.Start();
        }
        catch (Exception failure)
        {
            error.WriteLine($"Save server cannot start: {OneLine(failure)}");
            // The database may be open already; its writer thread must not outlive the start.
            (app as IDisposable)?.Dispose();
            return ExitStartFailed;
        }
        app.WaitForShutdown();
        ((IDisposable)app).Dispose();
        return ExitOk;
    }

    private static SqliteSaveStore OpenStore(WebApplication app, string path)
    {
        try
        {
            return app.Services.GetRequiredService<SqliteSaveStore>();
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new IOException($"the database {path} cannot be opened: {failure.Message}", failure);
        }
    }

    private static string OneLine(Exception failure) =>
        string.Join(' ', failure.Message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
