using System.Globalization;

namespace Quillmoor.SaveServer.Tests;

public sealed class CloudRecordTests
{
    [Theory]
    [InlineData("1!0!0!0.4!0!0!0!0!0!0!", 1)]
    [InlineData("2147483647!-2147483648!1!1E-05!0!0!0!0!0!0!", int.MaxValue)]
    [InlineData("-4!0!0!-0.5!0!0!0!0!0!0!", -4)]
    [InlineData("12!0!0!3.4028235E+38!0!0!0!0!0!0!", 12)]
    [InlineData("8!0!0!1!0!0!0!0!0!0!", 8)]
    public void Accepts_every_record_the_game_can_write_and_reads_its_version(string text, int version)
    {
        Assert.True(CloudRecord.TryParse(text, out var record, out var reason), reason);
        Assert.Equal(version, record!.Version);
        Assert.Equal(text, record.Text);
    }

    [Fact]
    public void Reads_the_float_the_same_way_under_a_decimal_comma_culture()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.True(CloudRecord.TryParse(Records.Make(3, sensitivity: 0.4f), out _, out var reason), reason);
            Assert.False(CloudRecord.TryParse("3!0!0!0,4!0!0!0!0!0!0!", out _, out _));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
