/*
 * Sets out by example how CloudAnswer.Read treats a server's answer. The record follows the first
 * "######", ends at the next one or at the end of the text, and has a "!" after each value.
 * Nothing there means NoCopy, and text that breaks the form means Malformed with a reason. A
 * readable number out of range is replaced and listed in Repairs, except for the version, whose
 * range error refuses the whole answer.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Save;

public sealed class CloudAnswerTests
{
    /// <summary>
    /// The closing marker may be missing, text around the record is ignored, and a record may stop
    /// early: "12!0!" gives version 12 and a count of 2. The versions 0 and 2000000000 are the two
    /// ends of the allowed range, and a leading plus sign is accepted.
    /// </summary>
    [Theory]
    [InlineData("######5!10!0!0.4!0!1!5!2!5!5!######", 5, 10)]
    [InlineData("######5!10!0!0.4!0!1!5!2!5!5!", 5, 10)]
    [InlineData("<p>saved</p>######12!0!######trailer", 12, 2)]
    [InlineData("######0!######", 0, 1)]
    [InlineData("######2000000000!5!######", 2_000_000_000, 2)]
    [InlineData("######+7!3!######", 7, 2)]
    public void The_record_is_the_text_after_the_first_marker(string body, int version, int count)
    {
        var answer = CloudAnswer.Read(body);

        Assert.Equal(CloudAnswerKind.Copy, answer.Kind);
        Assert.Equal(version, answer.Copy!.Version);
        Assert.Equal(count, answer.Copy.Count);
    }

    [Theory]
    [InlineData("############")]
    [InlineData("######")]
    public void An_empty_record_means_the_device_has_no_cloud_copy(string body)
    {
        var answer = CloudAnswer.Read(body);

        Assert.Equal(CloudAnswerKind.NoCopy, answer.Kind);
        Assert.Null(answer.Copy);
    }

    [Fact]
    public void A_value_outside_its_range_is_replaced_by_its_starting_value_and_named()
    {
        // Four of the ten values are out of range and the other six pass unchanged. The last is
        // the smallest int, so it still parses and is repaired; a number too large for an int
        // would make the answer malformed.
        var answer = CloudAnswer.Read("######9!-5!1!3E+38!-1!1!5!2!5!-2147483648!######");

        Assert.Equal(CloudAnswerKind.Copy, answer.Kind);
        Assert.Equal(new SaveRecord(9, 0, 1, 0.4f, 0, 1, 5, 2, 5, 0), answer.Copy!.Values);
        Assert.Equal(
        [
            "Money -5 is below 0; 0 is used instead",
            "Sensitivity 3E+38 is outside 0.05 … 3; 0.4 is used instead",
            "BankaEnergy -1 is below 0; 0 is used instead",
            "buyIngredient -2147483648 is below 0; 0 is used instead",
        ], answer.Copy.Repairs);
    }

    /// <summary>
    /// The allowed range is 0.05 to 3, so 0.049 and 3.0001 fall just outside either end, and 1E-60
    /// is too small for a float to hold.
    /// </summary>
    [Theory]
    [InlineData("1E-60")]
    [InlineData("-3")]
    [InlineData("0.049")]
    [InlineData("3.0001")]
    public void A_sensitivity_the_settings_cannot_set_is_not_taken(string sensitivity)
    {
        var answer = CloudAnswer.Read($"######9!10!0!{sensitivity}!######");

        Assert.Equal(0.4f, answer.Copy!.Values.Sensitivity);
        // Assert.Single also proves that the other values were taken without repair.
        Assert.Contains("Sensitivity", Assert.Single(answer.Copy.Repairs));
    }

    /// <summary>
    /// Each row pairs a body with a piece of the expected reason. Numbers must be plain: a comma, a
    /// space, NaN, non-ASCII digits or an int overflow spoils the whole answer. "######!######" is
    /// malformed rather than empty, because its separator ends a first value with no text. A
    /// version of 2147483647 fits an int but is above 2000000000, so it is refused and not
    /// replaced.
    /// </summary>
    public static TheoryData<string, string> MalformedAnswers => new()
    {
        { "", "no \"######\" marker" },
        { "5!10!0!0.4!0!1!5!2!5!5!", "no \"######\" marker" },
        { "<html>Gateway Timeout</html>", "no \"######\" marker" },
        { "#####5!10!#####", "no \"######\" marker" },
        { "######five!10!######", "value 1 (IDSave) \"five\" is not an integer" },
        { "######5!ten!######", "value 2 (Money) \"ten\" is not an integer" },
        { "######5!10!0!0,4!0!1!5!2!5!5!######", "value 4 (Sensitivity) \"0,4\" is not a decimal number" },
        { "######5!10!0!NaN!0!1!5!2!5!5!######", "value 4 (Sensitivity) \"NaN\" is not a decimal number" },
        { "######5!10!0!Infinity!######", "value 4 (Sensitivity) \"Infinity\" is not a decimal number" },
        { "######5!10!0!0.4!0.5!######", "value 5 (BankaEnergy) \"0.5\" is not an integer" },
        { "######5!1,000!######", "value 2 (Money) \"1,000\" is not an integer" },
        { "######5! 10!######", "value 2 (Money) \" 10\" is not an integer" },
        { "######5!!######", "value 2 (Money) \"\" is not an integer" },
        { "######5!99999999999!######", "value 2 (Money) \"99999999999\" is not an integer" },
        { "######5!١٠!######", "value 2 (Money) \"١٠\" is not an integer" },
        { "######5!10!0!0.4!0!1!5!2!5!5!6!######", "holds 11 values, more than the 10 of a save" },
        { "######5!10!0!0.4!0!1!5!2!5!5!6!7!8!######", "holds 13 values" },
        { "######5!10######", "does not end with '!'" },
        { "######5!10!0!0.4!0!1!5!2!5!5######", "does not end with '!'" },
        { "######!######", "value 1 (IDSave) \"\" is not an integer" },
        { "######-1!######", "value 1 (IDSave) -1 is outside 0 … 2000000000" },
        { "######2000000001!10!######", "value 1 (IDSave) 2000000001 is outside 0 … 2000000000" },
        { "######2147483647!10!0!0.4!0!1!5!2!5!5!######", "value 1 (IDSave) 2147483647 is outside" },
    };

    [Theory]
    [MemberData(nameof(MalformedAnswers))]
    public void A_malformed_answer_yields_no_values_and_says_why(string body, string problem)
    {
        var answer = CloudAnswer.Read(body);

        Assert.Equal(CloudAnswerKind.Malformed, answer.Kind);
        Assert.Null(answer.Copy);
        // Looks for a part of the reason, so a row need not spell out the full message.
        Assert.Contains(problem, answer.Problem);
    }
}
