using System.Globalization;
using System.Text;

namespace Quillmoor.Desktop.Text;

/// <summary>Which writing system a character belongs to, as far as layout cares: direction, joining, and where lines may break.</summary>
internal static class Scripts
{
    public static bool IsArabic(int c) =>
        c is >= 0x0600 and <= 0x06FF or >= 0x0750 and <= 0x077F or >= 0x08A0 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF;

    /// <summary>Hangul syllables and jamo, conjoining and compatibility: drawn with the Korean face.</summary>
    public static bool IsHangul(int c) => c is >= 0xAC00 and <= 0xD7A3 or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F;

    /// <summary>Han, kana, hangul and their full-width punctuation: a line may break between any two of them.</summary>
    public static bool IsCjk(int c) =>
        c is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    /// <summary>A letter or digit that sets left-to-right direction.</summary>
    public static bool IsStrongLeftToRight(int c) => !IsArabic(c) && (Rune.IsLetter(new Rune(c)) || Rune.IsDigit(new Rune(c)));

    /// <summary>Punctuation that must not start a line (closing brackets, stops, commas, marks).</summary>
    public static bool IsClosing(int c)
    {
        if (c is '!' or '?' or '.' or ',' or ':' or ';' or ')' or ']' or '}' or '…') return true;
        if (c is 0x3001 or 0x3002 or 0xFF01 or 0xFF1F or 0xFF0C or 0xFF0E or 0xFF09 or 0x300D or 0x300F or 0x30FC or 0x3009 or 0x300B) return true;
        var cat = CharUnicodeInfo.GetUnicodeCategory(c);
        return cat is UnicodeCategory.ClosePunctuation or UnicodeCategory.FinalQuotePunctuation;
    }

    /// <summary>Punctuation that must not end a line (opening brackets and quotes).</summary>
    public static bool IsOpening(int c)
    {
        if (c is '(' or '[' or '{' or 0x300C or 0x300E or 0xFF08 or 0x3008 or 0x300A) return true;
        var cat = CharUnicodeInfo.GetUnicodeCategory(c);
        return cat is UnicodeCategory.OpenPunctuation or UnicodeCategory.InitialQuotePunctuation;
    }

    public static bool IsSpace(int c) => c is ' ' or '\t' or 0x3000;
}
