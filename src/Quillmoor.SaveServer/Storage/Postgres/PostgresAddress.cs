using Npgsql;

namespace Quillmoor.SaveServer.Storage;

/// <summary>
/// Turns "postgres://user:password@host:port/database?sslmode=require" (the form operators and
/// hosted databases hand out) or a keyword connection string into Npgsql's settings.
/// </summary>
public static class PostgresAddress
{
    private const int DefaultPort = 5432;

    public static bool IsAddress(string? value) =>
        value is not null
        && (value.StartsWith("postgres://", StringComparison.OrdinalIgnoreCase)
            || value.StartsWith("postgresql://", StringComparison.OrdinalIgnoreCase));

    /// <exception cref="FormatException">The address or the connection string cannot be read; the message names no password.</exception>
    public static NpgsqlConnectionStringBuilder Parse(SaveStoreOptions options)
    {
        var builder = !string.IsNullOrWhiteSpace(options.ConnectionString)
            ? FromKeywords(options.ConnectionString)
            : FromAddress(options.Path!);
        builder.MaxPoolSize = options.MaxPoolSize;
        // Repeated statements are prepared on each pooled connection after a few runs.
        if (builder.MaxAutoPrepare == 0)
            builder.MaxAutoPrepare = 8;
        if (string.IsNullOrEmpty(builder.ApplicationName))
            builder.ApplicationName = "quillmoor-save-server";
        return builder;
    }

    /// <summary>Where the store is, for the logs and the start line: the password left out.</summary>
    public static string Describe(NpgsqlConnectionStringBuilder settings) =>
        $"PostgreSQL database {settings.Database} on {settings.Host}:{settings.Port} as {settings.Username}";

    private static NpgsqlConnectionStringBuilder FromKeywords(string connectionString)
    {
        try
        {
            return new NpgsqlConnectionStringBuilder(connectionString);
        }
        catch (ArgumentException failure)
        {
            // The builder's message quotes the keyword it did not know, never the values.
            throw new FormatException($"the database connection string cannot be read: {failure.Message}");
        }
    }

    private static NpgsqlConnectionStringBuilder FromAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || string.IsNullOrEmpty(uri.Host))
            throw new FormatException($"the database address {Redacted(address)} cannot be read (expected postgres://user:password@host:port/database)");

        var database = Uri.UnescapeDataString(uri.AbsolutePath.TrimStart('/'));
        if (database.Length == 0 || database.Contains('/'))
            throw new FormatException($"the database address {Redacted(address)} names no database (postgres://…/database)");

        var builder = new NpgsqlConnectionStringBuilder
        {
            Host = uri.HostNameType == UriHostNameType.IPv6 ? uri.Host.Trim('[', ']') : uri.Host,
            Port = uri.IsDefaultPort || uri.Port < 0 ? DefaultPort : uri.Port,
            Database = database,
        };
        var (user, password) = SplitUserInfo(uri.UserInfo);
        if (user.Length > 0)
            builder.Username = user;
        if (password is not null)
            builder.Password = password;

        foreach (var (key, value) in QueryPairs(uri.Query))
        {
            try
            {
                builder[KeywordFor(key)] = value;
            }
            catch (Exception failure) when (failure is ArgumentException or FormatException or InvalidCastException)
            {
                throw new FormatException($"the database address sets {key}, which cannot be used: {failure.Message}");
            }
        }
        return builder;
    }

    // The libpq spellings the address form uses, for the few that differ from Npgsql's keywords.
    private static string KeywordFor(string key) => key.ToLowerInvariant() switch
    {
        "sslmode" => "SSL Mode",
        "connect_timeout" => "Timeout",
        "application_name" => "Application Name",
        "options" => "Options",
        _ => key,
    };

    private static (string User, string? Password) SplitUserInfo(string userInfo)
    {
        if (userInfo.Length == 0)
            return ("", null);
        var colon = userInfo.IndexOf(':');
        return colon < 0
            ? (Uri.UnescapeDataString(userInfo), null)
            : (Uri.UnescapeDataString(userInfo[..colon]), Uri.UnescapeDataString(userInfo[(colon + 1)..]));
    }

    private static IEnumerable<(string Key, string Value)> QueryPairs(string query)
    {
        foreach (var pair in query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var equals = pair.IndexOf('=');
            var key = Uri.UnescapeDataString(equals < 0 ? pair : pair[..equals]);
            var value = equals < 0 ? "" : Uri.UnescapeDataString(pair[(equals + 1)..].Replace('+', ' '));
            yield return (key, value);
        }
    }

    /// <summary>The address with any password replaced, so that an error line can quote it.</summary>
    public static string Redacted(string address)
    {
        var schemeEnd = address.IndexOf("://", StringComparison.Ordinal);
        var at = address.LastIndexOf('@');
        if (schemeEnd < 0 || at < schemeEnd)
            return address;
        var userInfo = address[(schemeEnd + 3)..at];
        var colon = userInfo.IndexOf(':');
        return colon < 0 ? address : address[..(schemeEnd + 3)] + userInfo[..colon] + ":***" + address[at..];
    }
}
