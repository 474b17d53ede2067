using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Frontend;

/// <summary>Where the shop's answers show: in its own place on the card, never over its title.</summary>
public sealed class ShopMessageTests
{
    private static UiRect Pixels(FrontendHost game, SceneObject obj) =>
        CanvasLayout.PixelRect(obj, game.Host.Platform.Screen.Width, game.Host.Platform.Screen.Height)!.Value;

    private static bool Overlap(UiRect a, UiRect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void You_need_money_shows_on_the_shop_card_clear_of_its_title_and_goes_with_the_shop()
    {
        var game = FrontendHost.InLevel();
        game.StepSeconds(10.1f); // the level start's loading-ad cover closes by its limit
        VariblesGlobal.Money = 0;
        game.Spawn("UI/PanelShop");
        game.Step();

        game.Click("buyDrink");
        game.Step();

        Assert.Equal("You need money.", game.MessageOnScreen());
        var box = Pixels(game, game.Scene.Find(InfoBox.ObjectName)!);
        var card = Pixels(game, game.Scene.Find("PanelShopCard")!);
        Assert.False(Overlap(box, Pixels(game, game.Scene.Find("ShopTextTitle")!)), $"message {box} over the title");
        Assert.False(Overlap(box, Pixels(game, game.Scene.Find("buyDrink")!)), $"message {box} over the goods");
        Assert.True(card.Contains(box.Min) && card.Contains(box.Max), $"message {box} off the card {card}");

        game.Click("sBack");
        game.Step();
        Assert.Null(game.MessageOnScreen());
        // With the shop gone, a message goes back to the top of the heads-up display.
        InfoBox.Show(game.Scene.Find("LoadGame")!.Get<LoadGame>()!, "after the shop");
        game.Step();
        Assert.Equal("Canvas", game.Scene.Find(InfoBox.ObjectName)!.Parent!.Name);
    }
}
