/*
 * Plays the car drop-off of ChapterYard: what a tap on the car does with and without a boy in the
 * hands, and how the count of boys and the count of mushrooms together decide between the reminder
 * panel and the win. State is set and read through the statics of VariblesGlobal, so each test
 * starts its own yard before touching them. AtTheCar places the player, and Deliver stands in for
 * carrying a boy there.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game0;

public sealed class CarDropTests
{
    /// <summary>
    /// Places the rig towards -Z from the car, so the default 3 puts it at z = -1. Facing comes
    /// after the move, because the look is aimed from where the eye then is.
    /// </summary>
    private static HeadlessHost AtTheCar(float distance = 3f)
    {
        var host = ChapterYard.Start();
        host.MoveRig(ChapterYard.CarAt - new Vector3(0f, 0f, distance));
        host.Face("Car");
        return host;
    }

    /// <summary>
    /// Writes the boy straight into the hands instead of picking a body up, and does so anew for
    /// each delivery.
    /// </summary>
    private static void Deliver(HeadlessHost host)
    {
        VariblesGlobal.SelectObject = "Boy";
        host.Tap("Car");
    }

    [Fact]
    public void A_boy_in_the_boot_is_counted_and_leaves_the_hands()
    {
        var host = AtTheCar();

        Deliver(host);

        Assert.Equal(1, VariblesGlobal.ColsDropBoys);
        Assert.Equal(3, VariblesGlobal.ActionDropDown);
        Assert.Equal("1/3", host.Label("ColsBoysText"));
        Assert.True(host.Platform.Audio.Contains("SoundComplete"));
        Assert.Equal("Car", host.Message());
    }

    [Fact]
    public void A_tap_without_a_boy_only_names_the_car()
    {
        var host = AtTheCar();

        host.Tap("Car");

        Assert.Equal(0, VariblesGlobal.ColsDropBoys);
        Assert.Equal("Car", host.Message());
        Assert.NotNull(host.Scene.Find("IcoTimer"));
    }

    /// <summary>
    /// Each refused row breaks one limit only: 0.25 s is too long a hold at an easy distance, and
    /// 5.3 is too far for a quick tap. 4.5 and 5.3 lie on either side of the five.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 4.5f, true)]
    [InlineData(0.25f, 3f, false)]
    [InlineData(0.1f, 5.3f, false)]
    public void The_car_takes_quick_taps_from_within_five(float hold, float distance, bool counted)
    {
        var host = AtTheCar(distance);
        VariblesGlobal.SelectObject = "Boy";

        host.Tap("Car", holdSeconds: hold);

        Assert.Equal(counted ? 1 : 0, VariblesGlobal.ColsDropBoys);
    }

    [Theory]
    [InlineData(0, "That’s all, well done!")]
    [InlineData(7, "Why so little mushrooms???")]
    [InlineData(14, "Why so little mushrooms???")]
    public void The_third_boy_stops_the_clock_and_sends_the_player_out_for_mushrooms(int mushrooms, string reminder)
    {
        var host = AtTheCar();
        for (int i = 0; i < 2; i++) Deliver(host);
        VariblesGlobal.ColsMushrooms = mushrooms;
        // The clock must still be running after two boys, or the zero below would not show that
        // the third one stopped it.
        Assert.Equal(1, VariblesGlobal.TimerBackState);

        Deliver(host);
        host.Step();

        Assert.Equal(0, VariblesGlobal.TimerBackState);
        Assert.Null(host.Scene.Find("IcoTimer"));
        Assert.NotNull(host.Scene.Find("PanelEndDop"));
        Assert.StartsWith(reminder, host.Message());
        Assert.Null(host.Platform.PendingSceneLoad);
    }

    [Fact]
    public void With_fifteen_mushrooms_the_third_boy_wins_and_the_reward_is_paid_once()
    {
        var host = AtTheCar();
        VariblesGlobal.ColsMushrooms = 15;
        VariblesGlobal.Money = 100;

        // The reward comes with the first tap once 15 mushrooms are in, even with no boy
        // delivered: 100 + 20 = 120. The later deliveries must leave it at 120.
        host.Tap("Car");
        Assert.Equal(120, VariblesGlobal.Money);
        Assert.Equal("Money +20", host.Message());
        for (int i = 0; i < 2; i++) Deliver(host);
        Assert.Equal(120, VariblesGlobal.Money);

        // The third delivery is played as separate pointer events, to show that a single frame
        // after the release is enough to reach the win scene.
        VariblesGlobal.SelectObject = "Boy";
        host.PointerDown(host.ScreenPointOf(host.Scene.Find("Car")!));
        host.Step(3);
        host.PointerUp(host.ScreenPointOf(host.Scene.Find("Car")!));
        host.Platform.Frame(Clock.NominalFrameTime);

        Assert.Equal("Game0Win", host.Scene.Name);
        Assert.Equal(120, VariblesGlobal.Money);
    }

    // The goal used to need exactly three: a fourth boy before the last mushroom took the win away.
    [Fact]
    public void A_fourth_boy_before_the_mushrooms_still_lets_the_chapter_be_won()
    {
        var host = AtTheCar();
        for (int i = 0; i < 3; i++) Deliver(host);
        host.Click("ButtonClose");
        Deliver(host);
        Assert.Equal("4/3", host.Label("ColsBoysText"));
        Assert.NotNull(host.Scene.Find("PanelEndDop"));
        host.Click("ButtonClose");

        VariblesGlobal.ColsMushrooms = 15;
        // No boy is put in the hands for this tap: with four already counted, the mushrooms are
        // all that was lacking.
        host.Tap("Car");
        host.Step();

        Assert.Equal("Game0Win", host.Scene.Name);
    }

    [Fact]
    public void The_clock_is_stopped_once_and_the_panel_comes_back_at_every_tap_until_the_mushrooms_are_in()
    {
        var host = AtTheCar();
        for (int i = 0; i < 3; i++) Deliver(host);
        // Set back to 1 by hand as a marker: if a later tap stopped the clock again, this would be
        // 0 at the end.
        VariblesGlobal.TimerBackState = 1;
        host.Click("ButtonClose");
        Assert.Null(host.Scene.Find("PanelEndDop"));

        host.Tap("Car");

        Assert.NotNull(host.Scene.Find("PanelEndDop"));
        Assert.Equal(1, VariblesGlobal.TimerBackState);
    }
}
