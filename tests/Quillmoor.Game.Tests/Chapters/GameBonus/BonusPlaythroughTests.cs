using System.Numerics;
using Quillmoor.Game.Chapters.GameBonus;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;
using Xunit.Abstractions;

namespace Quillmoor.Game.Tests.Chapters.GameBonus;

/// <summary>The bonus chapter won from the main menu with player inputs only, as Granny with the opening skipped and as Grandpa watching it.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class BonusPlaythroughTests(ITestOutputHelper output)
{
    private static string Count(BonusScript play) => play.Pilot.Obj("ColsBoysText").Get<Engine.UI.UiText>()!.Text;

    [Theory]
    [InlineData("SelectGranny", false)]
    [InlineData("SelectGrandPa", true)]
    public void Four_boys_handed_over_by_car_and_warehouse_win_the_chapter(string character, bool watchOpening)
    {
        var play = BonusScript.FromMainMenu(character, watchOpening);
        var host = play.Host;
        Assert.Equal((0, "0/4"), (VariblesGlobal.ColsDropBoys, Count(play)));
        // The goods the player owns came into the level with her.
        var goods = new[] { VariblesGlobal.buyEnergy, VariblesGlobal.buyTrap, VariblesGlobal.buyBottle, VariblesGlobal.buyIngredient };
        Assert.Contains(goods, n => n > 0);
        play.Arm();

        // Tapped with a weapon in the hand, the barricade asks for a board.
        play.TapTheWestBarricade();
        Assert.Equal("Need a board", VariblesGlobal.infoboxText);
        Step(play, "the barricade wants a board");

        // The telephone boy, run down when he sets off from the north-east glade; to the car with him.
        play.CatchThePhoneBoy();
        play.PickUpBody();
        play.HandOverAtTheCar();
        Assert.Equal("1/4", Count(play));
        Step(play, "one in the car");

        // Into the warehouse empty-handed: nothing happens.
        play.Pilot.WalkTo(BonusPlay.InTheWarehouse, 0.6f, 90f);
        host.Step(3);
        Assert.Equal((1, "1/4"), (VariblesGlobal.ColsDropBoys, Count(play)));
        Assert.False(host.Has("infobox"));

        play.Arm();
        play.Catch("BoyHide2", 90f);
        play.PickUpBody();
        play.HandOverInTheWarehouse();
        Assert.Equal("2/4", Count(play));
        Step(play, "one in the warehouse");

        // The dark board from the locked bedroom shuts the north-west track.
        play.FetchTheDarkBoard();
        play.TapTheWestBarricade();
        var block = play.Pilot.Obj("GB_WoodBlock1").Get<GB_WoodBlock>()!;
        Assert.Equal((1, ""), (block._State, VariblesGlobal.SelectObject));
        Assert.False(host.Has("gm_wood2"));
        var path = new Engine.Navigation.NavPath();
        play.Scene.Navigation.CalculatePath(BonusPlay.BeforeWestBarricade, BonusPlay.BeforeWestBarricade + new Vector3(0f, 0f, 4f), path);
        Assert.True(path.Corners.Count > 4, "the bots still walk straight through the barricade");
        Step(play, "the north-west track shut");

        play.Arm();
        play.Catch("BoyHide2b", 90f);
        play.PickUpBody();
        play.HandOverAtTheCar();
        Assert.Equal("3/4", Count(play));
        Step(play, "two in the car");

        play.Arm();
        play.CatchTheHutBoy();
        play.PickUpBody();
        play.Pilot.WalkTo(BonusPlay.InTheWarehouse, 0.6f, 120f, until: () => host.Scene.Name != GameBonusChapter.Scene);
        Assert.Equal(GameBonusWinScene.Name, host.Scene.Name);
        Assert.Equal(4, VariblesGlobal.ColsDropBoys);
        Step(play, "the fourth in the warehouse");

        double closingFrom = host.Time;
        host.RunUntil(() => host.Has("PanelWin"), 10f, "the win panel");
        Assert.InRange(host.Time - closingFrom, 8.9, 9.1);
        // Saved as the level left the goods, then used up.
        Assert.Equal(goods, new[] { "buyEnergy", "buyTrap", "buyBottle", "buyIngredient" }.Select(play.Store.GetInt));
        Assert.Equal(new[] { 0, 0, 0, 0 }, new[] { VariblesGlobal.buyEnergy, VariblesGlobal.buyTrap, VariblesGlobal.buyBottle, VariblesGlobal.buyIngredient });
        host.Click("ButtonMainMenu");
        host.RunUntil(() => host.Scene.Name == "MainMenu", 3f, "the main menu");
        host.Dispose();
    }

    private void Step(BonusScript play, string what) => output.WriteLine($"{play.Host.Time,6:0.0} s  {what}");
}
