/*
 * Checks the server's record parser against generated input, and checks that the server and the
 * game agree on the format. One property feeds generated text and accepts either a refusal with a
 * reason or a record whose values are in range; the other writes records as the game does and
 * expects them back unchanged.
 */
using System.Globalization;
using CsCheck;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Save;

namespace Quillmoor.SaveServer.Tests;

public sealed class CloudRecordProperties
{
    private const long Inputs = 100_000;

    [Fact]
    public void Any_upload_is_refused_with_a_reason_or_kept_as_sent_with_every_value_in_range() =>
        CloudRecordGen.RecordText.Sample(CheckUpload, iter: Inputs);

    [Fact]
    public void Every_record_the_game_writes_is_kept_as_sent_under_its_version() =>
        CloudRecordGen.InRange.Sample(values =>
        {
            var text = CloudRecordText.Write(values);

            Assert.True(CloudRecord.TryParse(text, out var record, out var reason), $"{text}: {reason}");
            Assert.Equal((text, values.IDSave), (record!.Text, record.Version));
        }, iter: Inputs);

    private static void CheckUpload(string text)
    {
        if (!CloudRecord.TryParse(text, out var record, out var reason))
        {
            Assert.Null(record);
            Assert.NotEqual("", reason);
            return;
        }

        Assert.Equal(text, record!.Text);
        // Cuts the closing separator before splitting, since it would otherwise yield an extra
        // empty part at the end.
        var values = text[..^1].Split(CloudRecord.Separator);
        Assert.Equal(CloudRecord.ValueCount, values.Length);
        for (var index = 0; index < values.Length; index++)
        {
            // Index 3 is the sensitivity, the one float in a record; the other values are
            // integers.
            double value = index == 3
                ? (double)float.Parse(values[index], CultureInfo.InvariantCulture)
                : int.Parse(values[index], CultureInfo.InvariantCulture);
            Assert.True(RecordOracle.InRange(index, value), $"value {index + 1} of {text} kept");
        }
        Assert.Equal(int.Parse(values[0], CultureInfo.InvariantCulture), record.Version);
        // What the server keeps, the game takes over whole when it fetches it.
        Assert.True(CloudRecordText.TryRead(text, out var copy, out var problem), problem);
        // No repairs means the game's reader took each value as it stood, without replacing one.
        Assert.Equal((CloudRecord.ValueCount, 0), (copy.Count, copy.Repairs.Count));
    }
}
