/*
 * Numbers and prunes the set-aside copies with the folder listing as the only record, so numbering
 * carries on from one run to the next. Both entry points scan the folder for numbers and turn them
 * back into paths by one naming rule.
 */
using System.Globalization;

namespace Quillmoor.Engine.Services;

/// <summary>
/// The damaged store files set aside beside the store: <c>store.txt.damaged</c>, then
/// <c>store.txt.2.damaged</c>, <c>store.txt.3.damaged</c> …, a higher number being a newer copy.
/// </summary>
internal static class DamagedCopies
{
    private const string Ending = ".damaged";

    public static string NextPath(string storePath)
    {
        var numbers = Numbers(storePath);
        // One past the highest number, not the first gap: with copies 4 and 6 the next is 7, so
        // pruning never upsets the age order.
        return PathOf(storePath, numbers.Count == 0 ? 1 : numbers.Max() + 1);
    }

    /// <summary>Removes all but the newest <paramref name="kept"/> copies; returns the paths removed.</summary>
    public static List<string> DropAllButNewest(string storePath, int kept)
    {
        var dropped = new List<string>();
        // Ascending order puts the oldest first; with copies 1 to 6 and five kept, only 1 goes.
        foreach (var number in Numbers(storePath).Order().SkipLast(kept))
        {
            var path = PathOf(storePath, number);
            try
            {
                File.Delete(path);
                // Reached only when the delete did not throw, so a copy that stays on disk is not
                // reported.
                dropped.Add(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        }
        return dropped;
    }

    private static string PathOf(string storePath, int number) =>
        number == 1 ? storePath + Ending : $"{storePath}.{number.ToString(CultureInfo.InvariantCulture)}{Ending}";

    private static List<int> Numbers(string storePath)
    {
        var folder = Path.GetDirectoryName(storePath)!;
        var name = Path.GetFileName(storePath);
        if (!Directory.Exists(folder)) return [];
        var numbers = new List<int>();
        foreach (var file in Directory.EnumerateFiles(folder, name + "*" + Ending))
        {
            var middle = Path.GetFileName(file)[name.Length..^Ending.Length];
            // For store.txt.3.damaged the middle is ".3"; an empty one is the first copy, and ".1"
            // is ignored because PathOf never produces it.
            if (middle.Length == 0) numbers.Add(1);
            else if (middle[0] == '.' && int.TryParse(middle[1..], NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number > 1)
                numbers.Add(number);
        }
        return numbers;
    }
}
