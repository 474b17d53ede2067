using System.Globalization;
using System.Text;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// The reading direction of each character of a paragraph, by the Unicode bidirectional
/// algorithm without explicit embeddings (the game's texts carry no direction marks): the
/// paragraph reads the way its first letter does, numbers and the separators inside them are
/// resolved, and neutrals (spaces, stops, "+", "<<") take the direction on both sides of them.
/// Levels are even for left-to-right, odd for right-to-left, as the algorithm numbers them.
/// </summary>
internal static class Bidi
{
    /// <summary>The bidirectional character classes the texts need.</summary>
    internal enum Kind { L, R, AL, EN, AN, ES, ET, CS, NSM, WS, ON }

    public static Kind KindOf(int c)
    {
        if (c is ' ' or '\t' or 0x3000 or >= 0x2000 and <= 0x200A) return Kind.WS;
        if (c is >= '0' and <= '9' or >= 0xFF10 and <= 0xFF19 or 0xB2 or 0xB3 or 0xB9 or >= 0x06F0 and <= 0x06F9) return Kind.EN;
        if (c is >= 0x0660 and <= 0x0669 or 0x066B or 0x066C) return Kind.AN;
        if (c is '+' or '-' or 0x2212 or 0xFF0B or 0xFF0D) return Kind.ES;
        if (c is '#' or '$' or '%' or >= 0xA2 and <= 0xA5 or 0xB0 or 0xB1 or 0x066A or >= 0x2030 and <= 0x2034 or >= 0x20A0 and <= 0x20CF) return Kind.ET;
        if (c is ',' or '.' or '/' or ':' or 0xA0 or 0x060C or 0x202F or 0x2044 or 0xFE50 or 0xFE52 or 0xFE55 or 0xFF0C or 0xFF0E or 0xFF0F or 0xFF1A) return Kind.CS;
        var category = CharUnicodeInfo.GetUnicodeCategory(c);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark) return Kind.NSM;
        if (Scripts.IsArabic(c)) return Kind.AL;
        if (c is >= 0x0590 and <= 0x05FF or >= 0x07C0 and <= 0x085F or >= 0xFB1D and <= 0xFB4F) return Kind.R;
        var rune = new Rune(c);
        if (Rune.IsLetter(rune) || Rune.IsDigit(rune) || category == UnicodeCategory.SpacingCombiningMark) return Kind.L;
        return Kind.ON;
    }

    /// <summary>Whether a paragraph reads right to left: its first strong letter is Arabic or Hebrew. Digits and marks decide nothing; a paragraph without letters reads left to right.</summary>
    public static bool IsRightToLeft(IReadOnlyList<int> paragraph)
    {
        foreach (var c in paragraph)
        {
            var kind = KindOf(c);
            if (kind is Kind.R or Kind.AL) return true;
            if (kind is Kind.L) return false;
        }
        return false;
    }

    /// <summary>The resolved level of every character of one paragraph (no line breaks inside).</summary>
    public static byte[] Levels(IReadOnlyList<int> paragraph, bool rightToLeft)
    {
        int n = paragraph.Count;
        var kinds = new Kind[n];
        for (int i = 0; i < n; i++) kinds[i] = KindOf(paragraph[i]);
        var edge = rightToLeft ? Kind.R : Kind.L;

        ResolveWeak(kinds, edge);
        ResolveNeutral(kinds, edge);

        var levels = new byte[n];
        for (int i = 0; i < n; i++)
            levels[i] = kinds[i] switch
            {
                Kind.L => rightToLeft ? (byte)2 : (byte)0,
                Kind.R => 1,
                // Numbers sit one level above the letters around them, so their digits keep reading left to right.
                _ => 2,
            };
        return levels;
    }

    /// <summary>
    /// The visual order of a line's items from their levels, left to right on screen: from the
    /// highest level down to the lowest odd one, every run at or above that level is reversed.
    /// </summary>
    public static int[] VisualOrder(IReadOnlyList<byte> levels)
    {
        var order = Enumerable.Range(0, levels.Count).ToArray();
        if (levels.Count == 0) return order;
        int highest = levels.Max();
        int lowestOdd = levels.Where(l => l % 2 == 1).DefaultIfEmpty((byte)(highest + 1)).Min();
        for (int level = highest; level >= lowestOdd; level--)
        {
            int i = 0;
            while (i < order.Length)
            {
                if (levels[order[i]] < level) { i++; continue; }
                int j = i;
                while (j + 1 < order.Length && levels[order[j + 1]] >= level) j++;
                Array.Reverse(order, i, j - i + 1);
                i = j + 1;
            }
        }
        return order;
    }

    // Numbers and the signs around them: a mark takes its base's class, digits after Arabic
    // letters count as Arabic numbers, "1.5" and "+5%" stay one number, what is left of the
    // separators is neutral, and digits after Latin letters read as Latin.
    private static void ResolveWeak(Kind[] kinds, Kind edge)
    {
        int n = kinds.Length;
        for (int i = 0; i < n; i++)
            if (kinds[i] == Kind.NSM) kinds[i] = i == 0 ? edge : kinds[i - 1];

        var strong = edge;
        for (int i = 0; i < n; i++)
        {
            if (kinds[i] is Kind.L or Kind.R or Kind.AL) strong = kinds[i];
            else if (kinds[i] == Kind.EN && strong == Kind.AL) kinds[i] = Kind.AN;
        }
        for (int i = 0; i < n; i++)
            if (kinds[i] == Kind.AL) kinds[i] = Kind.R;

        for (int i = 1; i + 1 < n; i++)
        {
            var (before, after) = (kinds[i - 1], kinds[i + 1]);
            if (kinds[i] == Kind.ES && before == Kind.EN && after == Kind.EN) kinds[i] = Kind.EN;
            else if (kinds[i] == Kind.CS && before == after && before is Kind.EN or Kind.AN) kinds[i] = before;
        }

        for (int i = 0; i < n; i++)
        {
            if (kinds[i] != Kind.ET) continue;
            int j = i;
            while (j < n && kinds[j] == Kind.ET) j++;
            bool byNumber = (i > 0 && kinds[i - 1] == Kind.EN) || (j < n && kinds[j] == Kind.EN);
            for (int k = i; k < j; k++) kinds[k] = byNumber ? Kind.EN : Kind.ON;
            i = j - 1;
        }
        for (int i = 0; i < n; i++)
            if (kinds[i] is Kind.ES or Kind.ET or Kind.CS) kinds[i] = Kind.ON;

        strong = edge;
        for (int i = 0; i < n; i++)
        {
            if (kinds[i] is Kind.L or Kind.R) strong = kinds[i];
            else if (kinds[i] == Kind.EN && strong == Kind.L) kinds[i] = Kind.L;
        }
    }

    // A run of neutrals between two sides of one direction takes it (numbers count as
    // right-to-left here); between two directions it takes the paragraph's.
    private static void ResolveNeutral(Kind[] kinds, Kind edge)
    {
        int n = kinds.Length;
        for (int i = 0; i < n; i++)
        {
            if (!IsNeutral(kinds[i])) continue;
            int j = i;
            while (j < n && IsNeutral(kinds[j])) j++;
            var before = i > 0 ? Side(kinds[i - 1]) : edge;
            var after = j < n ? Side(kinds[j]) : edge;
            var resolved = before == after ? before : edge;
            for (int k = i; k < j; k++) kinds[k] = resolved;
            i = j - 1;
        }
    }

    private static bool IsNeutral(Kind kind) => kind is Kind.WS or Kind.ON;

    private static Kind Side(Kind kind) => kind is Kind.EN or Kind.AN or Kind.R ? Kind.R : Kind.L;
}
