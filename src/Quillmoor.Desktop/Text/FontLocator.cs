/*
 * Builds the set of font paths that FontSet loads, with one independent lookup per face. Each
 * lookup runs fc-match as a child process and waits for it, then checks the answer before trusting
 * it, and otherwise walks a fixed list of paths. Nothing is cached, so every call to Find repeats
 * the processes and file checks on the calling thread.
 */
using System.Diagnostics;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// Finds the system font files the game draws with: DejaVu Sans (Latin, Cyrillic, Arabic),
/// Droid Sans Fallback (kana, kanji) and NanumGothic (hangul, which Droid lacks). Asks fontconfig
/// first, then looks at the usual Debian places. Collections (.ttc) are skipped: raylib cannot read them.
/// </summary>
public static class FontLocator
{
    /// <summary>
    /// A null member means no usable file was found. FontSet logs that for Regular, Cjk and Hangul,
    /// while a null Bold silently reuses the regular face.
    /// </summary>
    public sealed record FontFiles(string? Regular, string? Bold, string? Cjk, string? Hangul);

    private static readonly string[] RegularPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/TTF/DejaVuSans.ttf", "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    };

    private static readonly string[] BoldPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf", "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
    };

    private static readonly string[] CjkPaths =
    {
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf", "/usr/share/fonts/truetype/droid/DroidSansFallback.ttf",
        "/usr/share/fonts/google-droid-sans-fonts/DroidSansFallbackFull.ttf",
    };

    private static readonly string[] HangulPaths =
    {
        "/usr/share/fonts/truetype/nanum/NanumGothic.ttf", "/usr/share/fonts/nanum/NanumGothic.ttf", "/usr/share/fonts/naver-nanum/NanumGothic.ttf",
    };

    public static FontFiles Find() => new(
        Locate("DejaVu Sans:style=Book", "DejaVuSans.ttf", RegularPaths),
        Locate("DejaVu Sans:style=Bold", "DejaVuSans-Bold.ttf", BoldPaths),
        Locate("Droid Sans Fallback", "DroidSansFallback", CjkPaths),
        Locate("NanumGothic:style=Regular", "NanumGothic", HangulPaths));

    private static string? Locate(string pattern, string fileNamePart, string[] knownPaths)
    {
        var matched = FcMatch(pattern);
        // fc-match answers with the nearest font when the wanted one is missing, so the file name
        // must agree: DejaVuSans.ttf returned for NanumGothic is rejected. The part
        // "DejaVuSans.ttf" keeps its extension so that DejaVuSans-Bold.ttf cannot pass as the
        // regular face.
        if (IsUsable(matched) && Path.GetFileName(matched!).Contains(fileNamePart, StringComparison.OrdinalIgnoreCase)) return matched;
        // The first existing file wins, so array order is preference.
        foreach (var p in knownPaths) if (IsUsable(p)) return p;
        return null;
    }

    private static bool IsUsable(string? path) =>
        path is not null && File.Exists(path) && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    private static string? FcMatch(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            // Prints the file path alone instead of the default line with family and style.
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var p = Process.Start(start);
            if (p is null) return null;
            string output = p.StandardOutput.ReadToEnd();
            if (!p.WaitForExit(2000)) { p.Kill(); return null; }
            return p.ExitCode == 0 && output.Length > 0 ? output.Trim() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // Process.Start throws Win32Exception when fc-match is not installed; null sends
            // Locate on to the known paths.
            return null;
        }
    }
}
