/*
 * Checks the flow of coins from pickup to purchase: bundles and the till's money raise the static
 * coin count, and the vending machine turns it into drinks. Tests set the count after the level
 * has started, tap, and then compare coins, drinks, messages, sounds and the on-screen icon. A
 * purchase must change these together, while a refusal changes nothing but the message.
 */
using System.Numerics;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.World;

public sealed class MoneyAndVendingTests
{
    [Fact]
    public void A_money_bundle_gives_exactly_ten_coins_with_its_message()
    {
        var level = WorldLevel.Start().Wait(0.5f).StandBefore("Dollars", 1.5f);
        // Starting from 7 shows that the bundle adds to the purse: 7 + 10 = 17, where overwriting
        // would leave 10.
        VariblesGlobal.Money = 7;

        level.Tap("Dollars");

        Assert.Equal(17, VariblesGlobal.Money);
        Assert.Equal(VariblesGlobalText.Text21, level.Message);
        Assert.Equal(1, level.Played("SoundTake"));
        Assert.Null(level.Scene.Find("Dollars"));
    }

    [Fact]
    public void Money_from_the_till_is_picked_up_like_any_bundle()
    {
        var level = WorldLevel.Start().StandBefore("Kassa", 1.6f, Vector3.UnitZ).Hold("Bat");
        level.Tap("Kassa").Wait(1f);
        // The level already has a bundle named Dollars, so the last one not removed is taken as
        // the one the till has just spilled. The rename below lets the lookups by name find it and
        // not the other.
        var bundle = level.Scene.Objects.Last(o => o.Name == "Dollars" && !o.IsRemoved);
        bundle.Name = "TillMoney";

        level.Hold("").StandBefore("TillMoney", 1.2f, Vector3.UnitZ).Tap("TillMoney");

        // Robbing the till pays nothing by itself; the 10 coins come from the bundle.
        Assert.Equal(10, VariblesGlobal.Money);
    }

    // (coins before, bought, coins after, drinks after, message)
    [Theory]
    [InlineData(4, false, 4, 0, "Text18")]
    [InlineData(5, true, 0, 1, "Text17")]
    [InlineData(12, true, 7, 1, "Text17")]
    public void The_vending_machine_sells_a_drink_for_five_coins(int coins, bool bought, int coinsAfter, int drinks, string message)
    {
        var level = WorldLevel.Start().StandBefore("Vending", 1.6f, Vector3.UnitZ);
        // The rows enclose the price: 4 coins buy nothing, 5 leave 0, and 12 leave 7, so one tap
        // sells one drink however many the player could afford.
        VariblesGlobal.Money = coins;

        level.Tap("Vending");

        Assert.Equal((coinsAfter, drinks), (VariblesGlobal.Money, VariblesGlobal.BankaEnergy));
        Assert.Equal(VariblesGlobalText.Get(int.Parse(message[4..])), level.Message);
        Assert.Equal(bought ? 1 : 0, level.Played("SoundVending"));
        Assert.Equal(bought, level.Scene.Find("IcoBankaEnergy") is not null);
    }

    [Fact]
    public void Every_drink_bought_counts_and_the_drink_icon_is_made_only_once()
    {
        var level = WorldLevel.Start().StandBefore("Vending", 1.6f, Vector3.UnitZ);
        VariblesGlobal.Money = 15;

        // Fifteen coins pay for three drinks, so the fourth tap is refused and its message is the
        // one left showing. The 0.3 s waits keep the taps separate.
        level.Tap("Vending").Wait(0.3f).Tap("Vending").Wait(0.3f).Tap("Vending").Wait(0.3f).Tap("Vending");

        Assert.Equal((0, 3), (VariblesGlobal.Money, VariblesGlobal.BankaEnergy));
        // Switched-off icons are counted and removed ones are not, so a duplicate cannot hide by
        // being inactive.
        Assert.Single(level.Scene.FindIncludingInactive("IcoBankaEnergy"), o => !o.IsRemoved);
        Assert.Equal("3", level.Get<UiText>("TextBankaEnergy").Text);
        Assert.Equal(VariblesGlobalText.Text18, level.Message);
    }
}
