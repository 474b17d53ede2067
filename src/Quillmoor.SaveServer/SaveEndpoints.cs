using Microsoft.Extensions.Primitives;
using Quillmoor.SaveServer.Storage;

namespace Quillmoor.SaveServer;

/// <summary>The two addresses the game calls, plus a health probe for whoever runs the server.</summary>
public static class SaveEndpoints
{
    public const string GetPath = "/quillmoor2/get.php";
    public const string SetPath = "/quillmoor2/set.php";
    public const string HealthPath = "/health";

    private const string PlainText = "text/plain; charset=utf-8";

    // The answers that never change are built once and shared by every request.
    private static readonly IResult StoredAnswer = Results.Text("stored", PlainText);
    private static readonly IResult KeptNewerAnswer = Results.Text("kept newer record", PlainText);

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(HealthPath, () => Results.Text("ok", PlainText));
        // Looked up once: the logger factory takes a lock and builds the category name on every call.
        var log = routes.ServiceProvider.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(SaveEndpoints));
        var store = routes.ServiceProvider.GetRequiredService<ISaveStore>();
        routes.MapGet(GetPath, (HttpRequest request) => Get(request, store, log));
        routes.MapGet(SetPath, (HttpRequest request, CancellationToken cancellationToken) => Set(request, store, log, cancellationToken));
    }

    private static IResult Get(HttpRequest request, ISaveStore store, ILogger log)
    {
        if (!TryReadSingle(request.Query, "id", out var id, out var reason) || !DeviceId.IsValid(id, out reason))
            return Reject(log, GetPath, reason);

        // An unknown device gets an empty framed record, which the game reads as "no cloud copy".
        var answer = store.FindFramed(id);
        SaveServerLog.Served(log, id, answer.Length > 2 * CloudRecord.Frame.Length);
        return Results.Text(answer, PlainText);
    }

    private static async Task<IResult> Set(HttpRequest request, ISaveStore store, ILogger log, CancellationToken cancellationToken)
    {
        if (!TryReadSingle(request.Query, "id", out var id, out var reason) || !DeviceId.IsValid(id, out reason))
            return Reject(log, SetPath, reason);
        if (!TryReadSingle(request.Query, "data", out var data, out reason) || !CloudRecord.TryParse(data, out var record, out reason))
            return Reject(log, SetPath, reason);

        var outcome = await store.StoreAsync(id, record!, cancellationToken);
        if (outcome.Stored)
        {
            SaveServerLog.Stored(log, id, record!.Version);
            return StoredAnswer;
        }

        // A reinstalled game that never reached the server starts again from version 1; its
        // upload must not wipe the progress kept here. The game ignores the answer, so it stays 200.
        SaveServerLog.RefusedOlder(log, id, record!.Version, outcome.StoredVersion);
        return KeptNewerAnswer;
    }

    private static bool TryReadSingle(IQueryCollection query, string name, out string value, out string reason)
    {
        value = "";
        StringValues values = query[name];
        switch (values.Count)
        {
            case 0:
                reason = $"{name} is missing";
                return false;
            case > 1:
                reason = $"{name} is given more than once";
                return false;
            default:
                value = values[0] ?? "";
                reason = "";
                return true;
        }
    }

    private static IResult Reject(ILogger log, string path, string reason)
    {
        SaveServerLog.Rejected(log, path, reason);
        return Results.Text(reason, PlainText, statusCode: StatusCodes.Status400BadRequest);
    }
}
