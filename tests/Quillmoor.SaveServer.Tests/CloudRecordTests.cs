/*
 * Pins down the edges of what the server's record parser accepts, with hand-picked rows on either
 * side of each limit. Accepted text must come back unchanged with its first value as the version;
 * refused text must give no record and a reason that names the value at fault. A last test shows
 * that the machine's culture does not change how the float is read.
 */
using System.Globalization;

namespace Quillmoor.SaveServer.Tests;

public sealed class CloudRecordTests
{
    /// <summary>
    /// The rows sit on the limits: versions 0 and 2000000000, sensitivities 0.05 and 3, and an
    /// amount of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("1!0!0!0.4!0!0!0!0!0!0!", 1)]
    [InlineData("0!2147483647!1!0.05!0!0!0!0!0!0!", 0)]
    [InlineData("2000000000!0!0!3!0!0!0!0!0!2147483647!", 2_000_000_000)]
    [InlineData("12!0!0!5E-02!0!0!0!0!0!0!", 12)]
    [InlineData("8!0!0!1!0!0!0!0!0!0!", 8)]
    public void Accepts_every_record_the_game_can_write_and_reads_its_version(string text, int version)
    {
        Assert.True(CloudRecord.TryParse(text, out var record, out var reason), reason);
        Assert.Equal(version, record!.Version);
        Assert.Equal(text, record.Text);
    }

    /// <summary>
    /// 2000000001 is one past the highest accepted version, and 0.049 and 3.01 lie just outside the
    /// accepted 0.05 to 3. Reasons count values from one, so "value 2" is the money.
    /// </summary>
    [Theory]
    [InlineData("2147483647!0!0!0.4!0!0!0!0!0!0!", "version")]
    [InlineData("2000000001!0!0!0.4!0!0!0!0!0!0!", "version")]
    [InlineData("-1!0!0!0.4!0!0!0!0!0!0!", "version")]
    [InlineData("3!-5!0!0.4!0!0!0!0!0!0!", "value 2 must not be negative")]
    [InlineData("3!0!0!0.4!0!0!0!0!0!-1!", "value 10 must not be negative")]
    [InlineData("3!0!0!3E+38!0!0!0!0!0!0!", "sensitivity")]
    [InlineData("3!0!0!-3!0!0!0!0!0!0!", "sensitivity")]
    [InlineData("3!0!0!1E-60!0!0!0!0!0!0!", "sensitivity")]
    [InlineData("3!0!0!0.049!0!0!0!0!0!0!", "sensitivity")]
    [InlineData("3!0!0!3.01!0!0!0!0!0!0!", "sensitivity")]
    public void Refuses_a_value_outside_the_range_the_game_plays_with(string text, string named)
    {
        Assert.False(CloudRecord.TryParse(text, out var record, out var reason));
        Assert.Null(record);
        Assert.Contains(named, reason);
    }

    [Fact]
    public void Reads_the_float_the_same_way_under_a_decimal_comma_culture()
    {
        var before = CultureInfo.CurrentCulture;
        // German writes 0,4 for 0.4, so a parser that followed the current culture would misread
        // the dot and accept the comma.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.True(CloudRecord.TryParse(Records.Make(3, sensitivity: 0.4f), out _, out var reason), reason);
            Assert.False(CloudRecord.TryParse("3!0!0!0,4!0!0!0!0!0!0!", out _, out _));
        }
        finally
        {
            // Restored even when an assertion fails, so that later code on this thread does not
            // run under the German culture.
            CultureInfo.CurrentCulture = before;
        }
    }
}
