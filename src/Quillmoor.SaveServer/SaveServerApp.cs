using Quillmoor.SaveServer.Storage;

namespace Quillmoor.SaveServer;

/// <summary>Builds the server the same way for the command line, the tests and the load run.</summary>
public static class SaveServerApp
{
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
        var store = app.Services.GetRequiredService<SqliteSaveStore>();
        SaveServerLog.StoreOpened(app.Logger, store.DatabasePath);

        SaveEndpoints.Map(app);
        return app;
    }
}
