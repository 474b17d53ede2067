/*
 * Checks the static text table that VariblesGlobalText.BuildTable fills: English first, with the
 * chosen or device language laid over the keys it covers. Expected texts come from EnglishTexts
 * and TextCoverage, and actual ones are read by reflection from the public TextN fields. The table
 * is shared by the whole process, so the class belongs to the collection that does not run in
 * parallel, and a test builds the language it needs before reading.
 */
using System.Reflection;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Frontend.Texts;

[Collection(TextTableCollection.Name)]
public sealed class TextTableBuildTests
{
    /// <summary>
    /// A choice on the panel wins over the device language, even when it has no translation:
    /// "Turkish" on a Russian device gives English texts. Names are matched with their case, so
    /// "russian" is applied as a name but finds no translation.
    /// </summary>
    public static TheoryData<string, string, string, string?> LanguageCases => new()
    {
        // chosen on the panel, device language, name applied, translation expected (null: English)
        { "", "Russian", "Russian", "Russian" },
        { "", "German", "German", "German" },
        { "", "French", "French", "French" },
        { "", "Italian", "Italian", "Italian" },
        { "", "Spanish", "Spanish", "Spanish" },
        { "", "Japanese", "Japanese", "Japanese" },
        { "", "Arabic", "Arabic", "Arabic" },
        { "", "Portuguese", "Portuguese", "Portuguese" },
        { "", "English", "English", null },
        { "", "Ukrainian", "Ukrainian", null },
        { "", "Belarusian", "Belarusian", null },
        { "", "Unknown", "Unknown", null },
        { "", "Chinese", "Chinese", null },
        { "", "ChineseSimplified", "Chinese", null },
        { "", "ChineseTraditional", "Chinese", null },
        { "", "russian", "russian", null },
        { "Turkish", "Russian", "Turkish", null },
        { "Chinese", "German", "Chinese", null },
        { "Korean", "Japanese", "Korean", null },
        { "English", "Russian", "English", null },
        { "Portuguese", "Russian", "Portuguese", "Portuguese" },
        { "German", "Ukrainian", "German", "German" },
        // Only the device's Chinese variants are folded together; a chosen name is taken as is.
        { "ChineseSimplified", "Russian", "ChineseSimplified", null },
    };

    [Theory]
    [MemberData(nameof(LanguageCases))]
    public void Build_lays_the_language_over_English_for_its_key_range(
        string chosen, string device, string applied, string? translated)
    {
        string name = VariblesGlobalText.BuildTable(chosen, device);

        Assert.Equal(applied, name);
        var translation = translated is null ? null : TextCoverage.ByLanguage[translated];
        // Tests two things per key: that the field holds the expected text and that Get returns
        // the same as the field. Collecting the failing keys makes the failure message list their
        // numbers.
        var wrongKeys = Enumerable.Range(1, TextKeys.Last)
            .Where(key => FieldText(key) != ExpectedText(key, translation) || VariblesGlobalText.Get(key) != FieldText(key))
            .ToList();
        Assert.Empty(wrongKeys);
    }

    [Fact]
    public void Portuguese_stops_at_109_and_leaves_the_chapter_missions_English()
    {
        VariblesGlobalText.BuildTable("Portuguese", "");

        Assert.Equal(TextCoverage.ByLanguage["Portuguese"].Texts[109], VariblesGlobalText.Text109);
        // Shows that key 109 really differs between the two languages; if both texts were equal,
        // the check above would prove nothing about where Portuguese ends.
        Assert.NotEqual(EnglishTexts.ByKey[109], VariblesGlobalText.Text109);
        Assert.Equal("1. Find and catch 4 victims.", VariblesGlobalText.Text110);
    }

    [Fact]
    public void German_translates_the_chapter_missions_but_not_the_Halloween_ones()
    {
        VariblesGlobalText.BuildTable("German", "");

        // These two keys are compared with literal English, so the test notices when the Halloween
        // missions change in either the German or the English table.
        Assert.Equal("1. Smash all the pumpkins.\n2. Open the temple.", VariblesGlobalText.Text145);
        Assert.Equal("1. Find the red key.", VariblesGlobalText.Text146);
        Assert.Equal(
            new[] { TextCoverage.ByLanguage["German"].Texts[110], TextCoverage.ByLanguage["German"].Texts[111], TextCoverage.ByLanguage["German"].Texts[131], TextCoverage.ByLanguage["German"].Texts[132] },
            new[] { VariblesGlobalText.Text110, VariblesGlobalText.Text111, VariblesGlobalText.Text131, VariblesGlobalText.Text132 });
        Assert.NotEqual(EnglishTexts.ByKey[111], VariblesGlobalText.Text111);
    }

    [Fact]
    public void Russian_translates_every_assigned_key()
    {
        VariblesGlobalText.BuildTable("Russian", "");

        // Looks for keys that still read as in English after the build. A Russian text that is
        // rightly identical to the English one would be reported here as well.
        var englishKeys = EnglishTexts.ByKey.Keys.Where(key => FieldText(key) == EnglishTexts.ByKey[key]);
        Assert.Empty(englishKeys);
    }

    [Fact]
    public void Building_again_with_the_same_language_gives_the_same_table()
    {
        VariblesGlobalText.BuildTable("", "Russian");
        var first = Snapshot();
        VariblesGlobalText.BuildTable("", "Russian");

        Assert.Equal(first, Snapshot());
    }

    [Fact]
    public void Switching_from_Russian_to_Portuguese_leaves_no_Russian_behind()
    {
        VariblesGlobalText.BuildTable("Russian", "");
        VariblesGlobalText.BuildTable("Portuguese", "");

        // Covers key 110 up to TextKeys.Count, the part Portuguese does not reach. Unassigned keys
        // have no English entry and fall back to an empty string, so Russian left in any of these
        // fields is caught.
        var stale = Enumerable.Range(110, TextKeys.Count - 109)
            .Where(key => FieldText(key) != EnglishTexts.ByKey.GetValueOrDefault(key, ""));
        Assert.Empty(stale);
    }

    [Fact]
    public void Unassigned_keys_are_empty_after_every_build()
    {
        // Dirties an unassigned key by hand, because no language would ever write to it. Only a
        // build that clears the whole table first brings it back to empty.
        VariblesGlobalText.Text116 = "left over";
        VariblesGlobalText.BuildTable("Russian", "");

        Assert.All(TextKeys.Unassigned, key => Assert.Equal("", FieldText(key)));
    }

    [Fact]
    public void A_fresh_component_has_applied_no_language_yet()
    {
        Assert.Equal("", new VariblesGlobalText().SelectLanguage);
    }

    /// <summary>
    /// Restates the layering rule independently of the build: unassigned keys are empty, a
    /// translation counts up to its LastKey and for additions beyond it, and the rest is English.
    /// For Portuguese, key 109 is translated and key 110 is English.
    /// </summary>
    private static string ExpectedText(int key, Translation? translation)
    {
        if (!TextKeys.IsAssigned(key)) return "";
        bool translated = translation is not null && (key <= translation.LastKey || TextKeys.IsAddition(key));
        return translated ? translation!.Texts[key] : EnglishTexts.ByKey[key];
    }

    // Read through the public field itself, so a misnamed field or a key wired to the wrong field shows.
    private static string FieldText(int key)
    {
        var field = typeof(VariblesGlobalText).GetField($"Text{key}", BindingFlags.Public | BindingFlags.Static);
        Assert.NotNull(field);
        return (string)field.GetValue(null)!;
    }

    /// <summary>
    /// Copies the texts into an array at once. A lazy query would read the fields only when
    /// compared, after the second build, and the two snapshots would then match whatever happened.
    /// </summary>
    private static string[] Snapshot() => Enumerable.Range(1, TextKeys.Count).Select(FieldText).ToArray();
}
