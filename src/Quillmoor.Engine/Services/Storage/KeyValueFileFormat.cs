using System.Globalization;
using System.Text;

namespace Quillmoor.Engine.Services;

/// <summary>
/// The save store's text file: a header line, then one entry per line as
/// <c>tag TAB key TAB value</c> with tag <c>i</c>, <c>f</c> or <c>s</c>. Backslash, tab and line
/// breaks in keys and texts are escaped; numbers are culture-invariant and floats round-trip.
/// </summary>
internal static class KeyValueFileFormat
{
    public const string Header = "quillmoor-store 1";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];

    public static byte[] Write(IReadOnlyDictionary<string, StoredValue> values)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            var (tag, written) = value.Kind switch
            {
                StoredKind.Int => ('i', value.Int.ToString(CultureInfo.InvariantCulture)),
                StoredKind.Float => ('f', value.Float.ToString("R", CultureInfo.InvariantCulture)),
                _ => ('s', Escape(value.Text!)),
            };
            text.Append(tag).Append('\t').Append(Escape(key)).Append('\t').Append(written).Append('\n');
        }
        return StrictUtf8.GetBytes(text.ToString());
    }

    /// <summary>
    /// Reads a whole file; any flaw makes the whole file unusable, named in <paramref name="error"/>, and yields no entries.
    /// What an editor adds to a hand-edited file, a byte-order mark and CRLF line ends, is no flaw.
    /// </summary>
    public static bool TryRead(byte[] bytes, out List<KeyValuePair<string, StoredValue>> entries, out string error)
    {
        entries = [];
        string text;
        var start = bytes.AsSpan().StartsWith(Utf8Bom) ? Utf8Bom.Length : 0;
        try { text = StrictUtf8.GetString(bytes, start, bytes.Length - start); }
        catch (DecoderFallbackException) { error = "not UTF-8 text"; return false; }

        // A raw carriage return is never part of an entry (texts escape it), so one before a line end is the line end's.
        var lines = text.Split('\n').Select(line => line.EndsWith('\r') ? line[..^1] : line).ToArray();
        if (lines[0] != Header) { error = "header missing"; return false; }
        for (var index = 1; index < lines.Length; index++)
        {
            if (lines[index].Length == 0 && index == lines.Length - 1) break;
            if (!TryReadEntry(lines[index], out var entry))
            {
                // Whole or nothing: the entries before the flaw are not handed out either.
                entries = [];
                error = $"line {index + 1} is malformed";
                return false;
            }
            entries.Add(entry);
        }
        error = "";
        return true;
    }

    private static bool TryReadEntry(string line, out KeyValuePair<string, StoredValue> entry)
    {
        entry = default;
        var fields = line.Split('\t');
        if (fields.Length != 3 || fields[0].Length != 1) return false;
        if (!TryUnescape(fields[1], out var key) || key.Length == 0) return false;
        StoredValue value;
        switch (fields[0][0])
        {
            case 'i' when int.TryParse(fields[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number):
                value = StoredValue.Of(number);
                break;
            case 'f' when float.TryParse(fields[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var number):
                value = StoredValue.Of(number);
                break;
            case 's' when TryUnescape(fields[2], out var written):
                value = StoredValue.Of(written);
                break;
            default:
                return false;
        }
        entry = new(key, value);
        return true;
    }

    private static string Escape(string raw)
    {
        var escaped = new StringBuilder(raw.Length);
        foreach (var character in raw)
        {
            escaped.Append(character switch
            {
                '\\' => @"\\",
                '\t' => @"\t",
                '\n' => @"\n",
                '\r' => @"\r",
                _ => character.ToString(),
            });
        }
        return escaped.ToString();
    }

    private static bool TryUnescape(string escaped, out string raw)
    {
        var result = new StringBuilder(escaped.Length);
        for (var index = 0; index < escaped.Length; index++)
        {
            var character = escaped[index];
            if (character == '\r') { raw = ""; return false; }
            if (character != '\\') { result.Append(character); continue; }
            if (++index == escaped.Length) { raw = ""; return false; }
            char? decoded = escaped[index] switch { '\\' => '\\', 't' => '\t', 'n' => '\n', 'r' => '\r', _ => null };
            if (decoded is null) { raw = ""; return false; }
            result.Append(decoded.Value);
        }
        raw = result.ToString();
        return true;
    }
}
