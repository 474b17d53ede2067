using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.SaveServer;

/// <summary>
/// One line a request: its id, the path, the status, the time taken and a hash of the device id.
/// The query is never logged: it carries the whole save record.
/// </summary>
public static class RequestLog
{
    public const string Category = "Quillmoor.SaveServer.Requests";

    public static void Use(WebApplication app)
    {
        var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger(Category);
        app.Use(async (context, next) =>
        {
            if (!log.IsEnabled(LogLevel.Information))
            {
                await next(context);
                return;
            }
            var started = Stopwatch.GetTimestamp();
            try
            {
                await next(context);
            }
            finally
            {
                var request = context.Request;
                SaveServerLog.Request(log, context.TraceIdentifier, request.Method, request.Path.Value ?? "",
                    context.Response.StatusCode, Stopwatch.GetElapsedTime(started).TotalMilliseconds,
                    DeviceHash(request.Query["id"].ToString()));
            }
        });
    }

    /// <summary>
    /// The first 12 hex digits of the id's SHA-256: enough to follow one device through the log,
    /// without the log holding the key its save is filed under.
    /// </summary>
    public static string DeviceHash(string deviceId)
    {
        if (deviceId.Length == 0)
            return "-";
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        var length = Math.Min(deviceId.Length, 4 * DeviceId.MaxLength);
        SHA256.HashData(Encoding.UTF8.GetBytes(deviceId[..length]), hash);
        return Convert.ToHexStringLower(hash[..6]);
    }
}
