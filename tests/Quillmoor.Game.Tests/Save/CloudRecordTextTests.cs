/*
 * Pins the text form of a save record with fixed examples: what CloudRecordText.Write produces,
 * and what TryRead followed by LaidOver makes of a full or a shortened text. Expected records are
 * built as changed copies, so a stray change in any other value also fails the comparison.
 */
using System.Globalization;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Save;

public sealed class CloudRecordTextTests
{
    private static readonly SaveRecord Sample = new(7, 1250, 1, 0.4f, 2, 1, 5, 2, 5, 4);

    [Fact]
    public void A_record_is_ten_invariant_values_each_followed_by_a_bang()
    {
        Assert.Equal("7!1250!1!0.4!2!1!5!2!5!4!", CloudRecordText.Write(Sample));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    public void The_sensitivity_is_written_with_a_point_whatever_the_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            // Both a negative and a fractional number are included because the culture supplies
            // the sign as well as the decimal separator. Values left unset are written as 0, not
            // skipped.
            Assert.Equal("0!-3!0!0.45!0!0!0!0!0!0!", CloudRecordText.Write(new SaveRecord { Money = -3, Sensitivity = 0.45f }));
        }
        finally
        {
            // The culture belongs to the thread, so a later test on it would inherit the change.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.4f)]
    [InlineData(1.15f)]
    [InlineData(3f)]
    public void Every_sensitivity_the_settings_can_set_reads_back_as_the_same_float(float sensitivity)
    {
        var written = CloudRecordText.Write(Sample with { Sensitivity = sensitivity });

        Assert.True(CloudRecordText.TryRead(written, out var copy, out _));
        Assert.Equal(sensitivity, copy.Values.Sensitivity);
        Assert.Equal(Sample with { Sensitivity = sensitivity }, copy.Values);
        Assert.Equal(10, copy.Count);
    }

    [Fact]
    public void A_short_record_lays_only_its_values_over_the_device_copy()
    {
        var device = new SaveRecord(3, 40, 1, 1.5f, 2, 1, 5, 2, 5, 4);
        Assert.True(CloudRecordText.TryRead("5!900!", out var copy, out _));

        Assert.Equal(5, copy.Version);
        // The text's version 5 is available as copy.Version only; the merged record keeps the
        // device's 3.
        Assert.Equal(device with { Money = 900 }, copy.LaidOver(device));
    }

    [Fact]
    public void A_full_record_replaces_every_value_but_the_version()
    {
        Assert.True(CloudRecordText.TryRead(CloudRecordText.Write(Sample), out var copy, out _));

        Assert.Equal(Sample with { IDSave = 99 }, copy.LaidOver(new SaveRecord { IDSave = 99 }));
    }
}
