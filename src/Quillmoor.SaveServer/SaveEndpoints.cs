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
    private static readonly IResult HealthyAnswer = Results.Text("ok", PlainText);
    private static readonly IResult UnhealthyAnswer = Results.Text("database unreachable", PlainText, statusCode: StatusCodes.Status503ServiceUnavailable);

    private static readonly TimeSpan HealthTimeout = TimeSpan.FromSeconds(2);

    public static void Map(IEndpointRouteBuilder routes)
    {
        // Looked up once: the logger factory takes a lock and builds the category name on every call.
        var log = routes.ServiceProvider.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(SaveEndpoints));
        var store = routes.ServiceProvider.GetRequiredService<ISaveStore>();
        routes.MapGet(HealthPath, (CancellationToken cancellationToken) => Health(store, log, cancellationToken));
        routes.MapGet(GetPath, (HttpRequest request, CancellationToken cancellationToken) => Get(request, store, log, cancellationToken));
        routes.MapGet(SetPath, (HttpRequest request, CancellationToken cancellationToken) => Set(request, store, log, cancellationToken));
    }

    private static async Task<IResult> Health(ISaveStore store, ILogger log, CancellationToken cancellationToken)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        timeout.CancelAfter(HealthTimeout);
        if (await store.IsReachableAsync(timeout.Token))
            return HealthyAnswer;
        SaveServerLog.Unhealthy(log);
        return UnhealthyAnswer;
    }

    private static async Task<IResult> Get(HttpRequest request, ISaveStore store, ILogger log, CancellationToken cancellationToken)
    {
        if (!TryReadSingle(request.Query, "id", out var id, out var reason) || !DeviceId.IsValid(id, out reason))
            return Reject(log, GetPath, reason);

        string answer;
        try
        {
            // An unknown device gets an empty framed record, which the game reads as "no cloud copy".
            answer = await store.FindFramedAsync(id, cancellationToken);
        }
        catch (StoreUnavailableException failure)
        {
            return Unavailable(log, GetPath, failure);
        }
        if (log.IsEnabled(LogLevel.Debug))
            SaveServerLog.Served(log, RequestLog.DeviceHash(id), answer.Length > 2 * CloudRecord.Frame.Length);
        return Results.Text(answer, PlainText);
    }

    private static async Task<IResult> Set(HttpRequest request, ISaveStore store, ILogger log, CancellationToken cancellationToken)
    {
        if (!TryReadSingle(request.Query, "id", out var id, out var reason) || !DeviceId.IsValid(id, out reason))
            return Reject(log, SetPath, reason);
        if (!TryReadSingle(request.Query, "data", out var data, out reason) || !CloudRecord.TryParse(data, out var record, out reason))
            return Reject(log, SetPath, reason);

        StoreOutcome outcome;
        try
        {
            outcome = await store.StoreAsync(id, record!, cancellationToken);
        }
        catch (StoreUnavailableException failure)
        {
            return Unavailable(log, SetPath, failure);
        }
        if (outcome.Stored)
        {
            if (log.IsEnabled(LogLevel.Debug))
                SaveServerLog.Stored(log, RequestLog.DeviceHash(id), record!.Version);
            return StoredAnswer;
        }

        // A reinstalled game that never reached the server starts again from version 1; its
        // upload must not wipe the progress kept here. The game ignores the answer, so it stays 200.
        SaveServerLog.RefusedOlder(log, RequestLog.DeviceHash(id), record!.Version, outcome.StoredVersion);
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

    // The game treats any failure as "no network" and saves again later; nothing is lost.
    private static IResult Unavailable(ILogger log, string path, StoreUnavailableException failure)
    {
        SaveServerLog.StoreUnavailable(log, path, failure.Message);
        return Results.Text("database unavailable", PlainText, statusCode: StatusCodes.Status503ServiceUnavailable);
    }

    private static IResult Reject(ILogger log, string path, string reason)
    {
        SaveServerLog.Rejected(log, path, reason);
        return Results.Text(reason, PlainText, statusCode: StatusCodes.Status400BadRequest);
    }
}
