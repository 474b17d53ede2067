namespace Quillmoor.Engine.Scenes;

/// <summary>The known name closest to one that was not found, so that an error points at the likely typo.</summary>
public static class NearestName
{
    public static string? Of(string name, IEnumerable<string> known)
    {
        string? best = null;
        int bestDistance = int.MaxValue;
        foreach (var key in known)
        {
            int d = Levenshtein(name, key);
            if (d < bestDistance) { bestDistance = d; best = key; }
        }
        return best;
    }

    /// <summary>" (nearest registered: "UI/infobox")" for error messages, or "" when nothing is known.</summary>
    public static string Hint(string name, IEnumerable<string> known, string what = "registered") =>
        Of(name, known) is { } best ? $" (nearest {what}: \"{best}\")" : "";

    internal static int Levenshtein(string a, string b)
    {
        var prev = new int[b.Length + 1];
        var cur = new int[b.Length + 1];
        for (int j = 0; j <= b.Length; j++) prev[j] = j;
        for (int i = 1; i <= a.Length; i++)
        {
            cur[0] = i;
            for (int j = 1; j <= b.Length; j++)
            {
                int cost = a[i - 1] == b[j - 1] ? 0 : 1;
                cur[j] = Math.Min(Math.Min(cur[j - 1] + 1, prev[j] + 1), prev[j - 1] + cost);
            }
            (prev, cur) = (cur, prev);
        }
        return prev[b.Length];
    }
}
