/*
 * Checks the wording tables of the game: the English texts, looked up by key, and the translations
 * held per language in TextCoverage. Facts pin down which keys and languages exist, while theories
 * fed by TranslatedLanguages run once per language. English is the reference throughout: a
 * translation may stop at an earlier key, but what it has must match the English text in outer
 * blanks, line breaks, numbers and certain prefixes. The tests only read shared static tables, so
 * they need no order among themselves.
 */
using System.Text.RegularExpressions;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Frontend.Texts;

public sealed class TextTableDataTests
{
    private static readonly IReadOnlyDictionary<int, string> English = EnglishTexts.ByKey;

    /// <summary>
    /// Taken from the table's own keys, so a language added there is put through both theories
    /// without a change here.
    /// </summary>
    public static TheoryData<string> TranslatedLanguages => new(TextCoverage.ByLanguage.Keys);

    [Fact]
    public void English_has_every_key_except_the_unassigned_ones()
    {
        var assigned = Enumerable.Range(1, TextKeys.Last).Where(TextKeys.IsAssigned);
        // Sequences are compared element by element, and a dictionary promises no key order, hence
        // the sort.
        Assert.Equal(assigned, English.Keys.Order());
        Assert.Equal(148, English.Keys.Count(key => key <= TextKeys.Count));
    }

    [Fact]
    public void The_chapter_title_has_one_place_for_the_chapters_mark_in_every_language()
    {
        var titles = TextCoverage.ByLanguage.Values.Select(t => t.Texts[TextKeys.ChapterTitle]).Append(English[TextKeys.ChapterTitle]);
        // Fails on a title with no mark as well as on one with two; only the literal {0} counts,
        // so {0:D2} would not.
        Assert.All(titles, title => Assert.Single(Regex.Matches(title, @"\{0\}")));
    }

    [Theory]
    [InlineData(8, "That’s all, well done! Now go and collect mushrooms, our dear son will come soon! Quickly!")]
    [InlineData(23, "You collected mushrooms: ")]
    [InlineData(65, "+Stealth ")]
    [InlineData(70, "1. Collect 15 mushrooms. \n2. Do not allow to call the police.")]
    [InlineData(78, " Screwdriver")]
    [InlineData(79, "You need something sharp to crack the safe, for example, a screwdriver ")]
    [InlineData(108, "You picked an evidence. Found — ")]
    [InlineData(115, "I can’t close this door.")]
    [InlineData(135, "The ax fell out of the skeleton")]
    [InlineData(150, "Several people have escaped!Find them!")]
    public void English_keeps_its_exact_wording(int key, string text)
    {
        Assert.Equal(text, English[key]);
    }

    [Fact]
    public void Exactly_eight_languages_are_translated_each_over_its_own_range()
    {
        var ranges = TextCoverage.ByLanguage.ToDictionary(pair => pair.Key, pair => pair.Value.LastKey);
        var expected = new Dictionary<string, int>
        {
            ["Russian"] = 152, ["German"] = 132, ["French"] = 132, ["Italian"] = 132,
            ["Spanish"] = 132, ["Japanese"] = 132, ["Arabic"] = 132, ["Portuguese"] = 109,
        };
        Assert.Equal(expected.OrderBy(p => p.Key), ranges.OrderBy(p => p.Key));
        Assert.All(new[] { "English", "Turkish", "Chinese", "Korean" }, name => Assert.Null(TextCoverage.Find(name)));
    }

    [Theory]
    [MemberData(nameof(TranslatedLanguages))]
    public void Translation_covers_exactly_its_key_range_with_real_texts(string language)
    {
        var translation = TextCoverage.ByLanguage[language];

        // The game's own keys after the table are worded in every language it is translated into.
        var range = Enumerable.Range(1, TextKeys.Last).Where(key => TextKeys.IsAssigned(key) && (key <= translation.LastKey || TextKeys.IsAddition(key)));
        // With a last key of 109, for instance, the assigned keys from 1 to 109 are expected, plus
        // any additions above that.
        Assert.Equal(range, translation.Texts.Keys.Order());
        Assert.All(translation.Texts, pair => Assert.False(string.IsNullOrWhiteSpace(pair.Value), $"key {pair.Key}"));
    }

    // Callers append numbers behind some texts and lay out the mission lists by line, so the
    // translations must keep the English edges, line breaks and numbers.
    [Theory]
    [MemberData(nameof(TranslatedLanguages))]
    public void Translation_keeps_the_English_blanks_line_breaks_and_numbers(string language)
    {
        // Faults are gathered rather than asserted one by one, so a single run lists them all for
        // the language.
        var faults = new List<string>();
        foreach (var (key, text) in TextCoverage.ByLanguage[language].Texts)
        {
            string english = English[key];
            if (LeadingBlanks(text) != LeadingBlanks(english)) faults.Add($"{key}: leading blanks");
            if (TrailingBlanks(text) != TrailingBlanks(english)) faults.Add($"{key}: trailing blanks");
            if (text.Count(c => c == '\n') != english.Count(c => c == '\n')) faults.Add($"{key}: line breaks");
            // Compared as strings and in order: key 70 yields 1, 15, 2, so reordered numbers or
            // other digit characters count as a fault.
            if (!Numbers(text).SequenceEqual(Numbers(english))) faults.Add($"{key}: numbers");
            foreach (string prefix in new[] { "+", "<< " })
            {
                if (english.StartsWith(prefix, StringComparison.Ordinal) && !text.StartsWith(prefix, StringComparison.Ordinal))
                    faults.Add($"{key}: prefix \"{prefix}\"");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// " Screwdriver" has 12 characters and 11 once trimmed, so the first one is returned.
    /// </summary>
    private static string LeadingBlanks(string text) => text[..(text.Length - text.TrimStart().Length)];

    private static string TrailingBlanks(string text) => text[text.TrimEnd().Length..];

    private static IEnumerable<string> Numbers(string text) => Regex.Matches(text, @"\d+").Select(match => match.Value);
}
