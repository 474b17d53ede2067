namespace Quillmoor.Engine.Services;

/// <summary>Checks that an address can be sent as it stands.</summary>
internal static class HttpUrl
{
    // The game puts device ids and save records into query strings itself; canonicalising the
    // address would unescape or re-escape what it formed.
    private static readonly UriCreationOptions AsWritten = new() { DangerousDisablePathAndQueryCanonicalization = true };

    public static bool TryParse(string? url, out Uri uri, out string problem)
    {
        uri = null!;
        if (string.IsNullOrEmpty(url)) { problem = "the address is empty"; return false; }

        // A blank or control character would end up raw in the request line.
        if (url.Any(character => char.IsWhiteSpace(character) || char.IsControl(character)))
        {
            problem = "the address contains blanks or control characters";
            return false;
        }
        if (!Uri.TryCreate(url, AsWritten, out var parsed) || !parsed.IsAbsoluteUri
            || (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(parsed.Host))
        {
            problem = "not an absolute http or https address";
            return false;
        }
        uri = parsed;
        problem = "";
        return true;
    }

    /// <summary>Logs the refusal and returns the failure the caller gets.</summary>
    public static HttpResult Refuse(string? url, string problem, ILog log)
    {
        var message = $"HTTP request to \"{url}\" refused: {problem}";
        log.Write(message);
        return HttpResult.NetworkFailure(message);
    }
}
