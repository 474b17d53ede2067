/*
 * Checks both ways of handing over a boy in the bonus chapter, by tapping the car and by entering
 * the warehouse. Each test starts its own BonusPlay and walks there with the Pilot, but writes the
 * carried boy straight into VariblesGlobal instead of catching one. The outcome is read back from
 * ColsDropBoys, the on-screen count, the info box and the scene name.
 */
using Quillmoor.Game.Chapters.GameBonus;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameBonus;

/// <summary>The two drop-offs in the real forest: the car tapped and the warehouse walked into, with and without a boy in the hands.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class BonusDropOffTests
{
    private static string Count(BonusPlay play) => play.Obj("ColsBoysText").Get<Engine.UI.UiText>()!.Text;

    private static void TapTheCar(BonusPlay play)
    {
        play.Pilot.WalkTo(BonusPlay.ByTheCar, 0.5f, 60f);
        play.Pilot.Tap("GB_Car");
        play.Host.Step(2);
    }

    [Fact]
    public void The_car_tapped_empty_handed_only_names_itself_and_with_a_boy_counts_him()
    {
        using var play = new BonusPlay();
        Assert.Equal("0/4", Count(play));
        TapTheCar(play);
        Assert.Equal("Car", VariblesGlobal.infoboxText);
        Assert.Equal((0, "0/4"), (VariblesGlobal.ColsDropBoys, Count(play)));
        Assert.False(play.Host.Platform.Audio.Contains("SoundComplete"));

        // Setting the hand directly stands in for a catch; the player is still beside the car from
        // TapTheCar, so a tap is enough.
        VariblesGlobal.SelectObject = "Boy";
        play.Pilot.Tap("GB_Car");
        play.Host.Step(3);
        Assert.Equal((1, "1/4"), (VariblesGlobal.ColsDropBoys, Count(play)));
        Assert.NotEqual("Boy", VariblesGlobal.SelectObject);
        Assert.True(play.Host.Platform.Audio.Contains("SoundComplete"));
    }

    [Fact]
    public void Walking_into_the_warehouse_with_a_boy_counts_him_and_without_one_shows_nothing()
    {
        using var play = new BonusPlay();
        play.Pilot.WalkTo(BonusPlay.InTheWarehouse, 0.6f, 60f);
        play.Host.Step(3);
        Assert.NotEqual("Car", VariblesGlobal.infoboxText);
        Assert.False(play.Host.Has("infobox"));
        Assert.Equal(0, VariblesGlobal.ColsDropBoys);

        // Back outside the volume first, so that the next walk enters it with the boy already in
        // hand.
        play.Pilot.WalkTo(BonusPlay.BeforeTheWarehouse, 0.6f);
        VariblesGlobal.SelectObject = "Boy";
        play.Pilot.WalkTo(BonusPlay.InTheWarehouse, 0.6f, until: () => VariblesGlobal.ColsDropBoys > 0);
        play.Host.Step(3);
        Assert.Equal((1, "1/4", "Car"), (VariblesGlobal.ColsDropBoys, Count(play), VariblesGlobal.infoboxText));
        Assert.NotEqual("Boy", VariblesGlobal.SelectObject);
    }

    [Theory]
    [InlineData("car")]
    [InlineData("warehouse")]
    public void The_fourth_hand_over_loads_the_win_scene_at_once(string where)
    {
        using var play = new BonusPlay();
        if (where == "car") play.Pilot.WalkTo(BonusPlay.ByTheCar, 0.5f, 60f);
        else play.Pilot.WalkTo(BonusPlay.BeforeTheWarehouse, 0.6f, 60f);
        // Set only after the walk, with three already counted, so this one hand-over takes the
        // total from 3 to 4.
        VariblesGlobal.ColsDropBoys = 3;
        VariblesGlobal.SelectObject = "Boy";
        if (where == "car") play.Pilot.Tap("GB_Car");
        else play.Pilot.WalkTo(BonusPlay.InTheWarehouse, 0.6f, until: () => play.Scene.Name != GameBonusChapter.Scene);
        // The 0.1 second limit is what tests "at once": a win scene that loads later fails here.
        play.Host.RunUntil(() => play.Scene.Name == GameBonusWinScene.Name, 0.1f, "the win scene");
        Assert.Equal(4, VariblesGlobal.ColsDropBoys);
    }
}
