/*
 * Checks the level clock: its text format, which modes and scenes start it, how it runs down, and
 * how reaching zero loses the level. The tests start a fixture level, step it, and read both the
 * time in VariblesGlobal.TimerBack and the text on screen through ClockText. TimerBackState is 1
 * while the clock runs, and setting it to 0 stops it. The separate ad timer is covered at the end.
 */
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Core;

public sealed class LevelClockTests
{
    /// <summary>
    /// Fractions are cut off, not rounded, so 59.99 reads 0:59. Times below zero read 0:00, and
    /// minutes run past 60 without hours: 3665 s is 61 × 60 + 5, or 61:05.
    /// </summary>
    [Theory]
    [InlineData(599.5f, "9:59")]
    [InlineData(600f, "10:00")]
    [InlineData(65f, "1:05")]
    [InlineData(59.99f, "0:59")]
    [InlineData(0.4f, "0:00")]
    [InlineData(-0.2f, "0:00")]
    [InlineData(3665f, "61:05")]
    public void The_clock_reads_minutes_and_two_digit_seconds(float secondsLeft, string shown)
    {
        Assert.Equal(shown, LevelClock.Format(secondsLeft));
    }

    [Theory]
    [InlineData(1, 600f, "9:59")]
    [InlineData(2, 300f, "4:59")]
    public void A_timed_mode_starts_its_clock_and_the_first_frame_already_reads_a_second_less(int mode, float start, string firstFrame)
    {
        var host = FixtureBoot.Start("Game0", mode);
        host.Step();

        Assert.Equal(1, VariblesGlobal.TimerBackState);
        // One frame has already been taken off 600 s, and cutting the fraction turns 599.98 into
        // 9:59.
        Assert.Equal(start - Clock.NominalFrameTime, VariblesGlobal.TimerBack, 3);
        Assert.Equal(firstFrame, ClockText(host));
        Assert.NotNull(host.Scene.Find("IcoTimer"));

        host.StepSeconds(10f);
        Assert.Equal(start - 10f - Clock.NominalFrameTime, VariblesGlobal.TimerBack, 1);
    }

    /// <summary>
    /// Modes 0 and 3 are untimed by themselves. The last two rows use the timed modes 2 and 1, so
    /// there it is the scene that rules the clock out.
    /// </summary>
    [Theory]
    [InlineData("Game0", 0)]
    [InlineData("Game1", 3)]
    [InlineData("halloween", 2)]
    [InlineData("GameSquidRedLine", 1)]
    public void Untimed_modes_and_the_Halloween_and_red_light_scenes_have_no_clock(string scene, int mode)
    {
        var host = FixtureBoot.Start(scene, mode);
        host.Step();
        host.StepSeconds(5f);

        Assert.Null(host.Scene.Find("IcoTimer"));
        Assert.Equal((0f, 0, 0), (VariblesGlobal.TimerBack, VariblesGlobal.TimerBackState, VariblesGlobal.GameOver));
        Assert.Equal("", ClockText(host));
    }

    [Fact]
    public void A_struck_boy_moves_the_clock_400_s_forward()
    {
        var host = FixtureBoot.Start("Game0", mode: 1);
        host.Step();
        // Two frames have run by the check, so the clock holds slightly under 600 + 400 = 1000 s;
        // 999 whole seconds are 16 × 60 + 39.
        VariblesGlobal.TimerBack += 400f;
        host.Step();

        Assert.Equal("16:39", ClockText(host));
    }

    [Theory]
    [InlineData("Game0", "G0Cop")]
    [InlineData("Game1", "G1Cop")]
    [InlineData("Game2", "G2Cop")]
    [InlineData("GameBonus", "GBCop")]
    [InlineData("GameSquid", "GS_Cop")]
    [InlineData("TestLevel", null)]
    public void At_zero_the_level_is_lost_once_with_its_chapters_police_ending(string scene, string? police)
    {
        var host = FixtureBoot.Start(scene, mode: 1);
        host.Step();
        // Leaves 0.05 s, about three frames, so the five steps below are enough to cross zero.
        VariblesGlobal.TimerBack = 0.05f;
        host.Step(5);
        string lastText = ClockText(host);
        host.StepSeconds(2f);

        Assert.Equal(1, VariblesGlobal.GameOver);
        Assert.Equal("0:00", lastText);
        Assert.Equal(lastText, ClockText(host));
        // The time may overshoot zero by a frame but must then stand still; a clock still running
        // would be near -2 after the extra two seconds.
        Assert.InRange(VariblesGlobal.TimerBack, -0.05f, 0f);
        // Lists the objects whose names end in "Cop", so a second ending or one from another
        // chapter fails the comparison as well.
        var endings = host.Scene.Objects.Where(o => !o.IsRemoved && o.Name.EndsWith("Cop", StringComparison.Ordinal)).Select(o => o.Name);
        Assert.Equal(police is null ? [] : new[] { police }, endings);
    }

    [Fact]
    public void A_clock_stopped_by_a_drop_off_stays_where_it_stopped()
    {
        var host = FixtureBoot.Start("Game1", mode: 2);
        host.StepSeconds(3f);
        VariblesGlobal.TimerBackState = 0;
        float stoppedAt = VariblesGlobal.TimerBack;
        host.StepSeconds(3f);

        // Exact equality is intended: a stopped clock is not written to at all.
        Assert.Equal(stoppedAt, VariblesGlobal.TimerBack);
        Assert.Equal(0, VariblesGlobal.GameOver);
    }

    [Fact]
    public void The_ad_timer_counts_down_in_every_mode_and_goes_negative()
    {
        var host = FixtureBoot.Start("Game0", mode: 0);
        VariblesGlobal.AdTimeLeft = 1f;
        host.StepSeconds(2f);

        Assert.Equal(-1f, VariblesGlobal.AdTimeLeft, 1);
    }

    /// <summary>
    /// Throws when the text object is missing, so that an empty clock text cannot be confused with
    /// a clock that is not there.
    /// </summary>
    private static string ClockText(HeadlessHost host) =>
        host.Scene.Find("TimerLeftText")?.Get<UiText>()?.Text ?? throw new InvalidOperationException("no clock text");
}
