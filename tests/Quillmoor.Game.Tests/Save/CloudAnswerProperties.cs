/*
 * Feeds generated answers to CloudAnswer.Read and judges the result with RecordOracle, which knows
 * each field's range and expected value. CheckAnswer lets a refusal or an empty answer pass if it
 * carries no copy; otherwise it splits the body itself and compares piece by piece. CheckRoundTrip
 * writes a record, reads it back and wants it unchanged, both for generated records and for full
 * copies met in CheckAnswer.
 */
using System.Globalization;
using CsCheck;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Save;

public sealed class CloudAnswerProperties
{
    private const long Inputs = 100_000;

    /// <summary>
    /// Lies under a copy that may be shorter than a full record, so that LaidOver has a value for
    /// each field.
    /// </summary>
    private static readonly SaveRecord Device = new(7, 300, 1, 1.2f, 2, 1, 5, 2, 4, 3);

    [Fact]
    public void Any_answer_is_either_refused_whole_or_read_with_every_value_in_range() =>
        CloudRecordGen.Answer.Sample(CheckAnswer, iter: Inputs);

    // Seeds that once failed, kept as fixed cases.
    [Theory]
    [InlineData("9A-x0baNIGa2")]
    [InlineData("6U6YoRUbO9Ve")]
    [InlineData("72eDorpYX6i7")]
    public void An_answer_that_once_failed_still_holds(string seed) =>
        CloudRecordGen.Answer.Sample(CheckAnswer, seed: seed, iter: 1, threads: 1);

    [Fact]
    public void Every_record_the_game_writes_reads_back_whole() =>
        CloudRecordGen.InRange.Sample(CheckRoundTrip, iter: Inputs);

    private static void CheckAnswer(string body)
    {
        var answer = CloudAnswer.Read(body);
        switch (answer.Kind)
        {
            case CloudAnswerKind.Malformed:
                Assert.Null(answer.Copy);
                Assert.NotEqual("", answer.Problem);
                return;
            case CloudAnswerKind.NoCopy:
                Assert.Null(answer.Copy);
                return;
        }

        var copy = answer.Copy!;
        Assert.InRange(copy.Count, 1, SaveKeys.InRecordOrder.Count);
        // Each value is the one sent, or its starting value where the one sent is out of range;
        // the version is never made up.
        var sent = body.Split(CloudAnswer.Frame)[1].Split(CloudRecordText.Separator);
        // The copy's version is put in by hand so that index 0 can be compared like the other
        // fields.
        var taken = copy.LaidOver(Device) with { IDSave = copy.Version };
        // Stops at Count because the closing separator leaves an empty last piece: "5!10!" splits
        // into "5", "10" and "", and only two are values.
        for (var index = 0; index < copy.Count; index++)
        {
            var (value, inRange) = Sent(index, sent[index]);
            Assert.True(index > 0 || inRange, $"version {sent[0]} taken from {body}");
            Assert.Equal(RecordOracle.Taken(index, value), RecordOracle.Value(taken, index));
        }
        // One repair is expected for each value sent out of range.
        Assert.Equal(copy.Count - Enumerable.Range(0, copy.Count).Count(index => Sent(index, sent[index]).InRange), copy.Repairs.Count);
        // A copy read whole writes back to text that reads as the same copy.
        if (copy.Count == SaveKeys.InRecordOrder.Count) CheckRoundTrip(copy.Values);
    }

    private static (double Value, bool InRange) Sent(int index, string piece)
    {
        // Sensitivity is parsed as a float before widening, so it carries the same rounding as a
        // value stored as a float.
        double value = index == SaveKeys.SensitivityIndex
            ? (double)float.Parse(piece, CultureInfo.InvariantCulture)
            : int.Parse(piece, CultureInfo.InvariantCulture);
        return (value, RecordOracle.InRange(index, value));
    }

    private static void CheckRoundTrip(SaveRecord record)
    {
        var answer = CloudAnswer.Read(CloudAnswer.Frame + CloudRecordText.Write(record) + CloudAnswer.Frame);

        Assert.Equal(CloudAnswerKind.Copy, answer.Kind);
        Assert.Equal(record, answer.Copy!.Values);
        Assert.Equal(SaveKeys.InRecordOrder.Count, answer.Copy.Count);
        Assert.Empty(answer.Copy.Repairs);
    }
}
