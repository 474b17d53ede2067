/*
 * Checks the shop's prices, limits, messages and labels, and what a purchase does in the main menu
 * compared with a chapter. MenuShop opens the panel by its menu button, while ChapterShop spawns
 * it inside a level, where bought goods also appear in the world. Purchases work on static
 * counters in VariblesGlobal; Count maps a button name to its counter so that one test body can
 * set and read any of them. Money and counters are set after the shop is open and before the
 * click.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.TestScenes.Level;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Tests.Frontend;

public sealed class ShopTests
{
    /// <summary>
    /// The rows sit on both sides of each edge. A drink costs 5 and stops at 6, a trap 10 and 2, an
    /// ingredient 10 and 11, a bottle 7 and 11, the backpack 60 and 1. The row with no money and 6
    /// drinks expects Text32 and not Text18, so the limit is reported ahead of the missing money.
    /// </summary>
    public static TheoryData<string, int, int, string?, int, int> Purchases => new()
    {
        // button, money, count before, (message key or null = bought), money after, count after
        { "buyDrink", 5, 5, null, 0, 6 },
        { "buyDrink", 100, 6, "Text32", 100, 6 },
        { "buyDrink", 0, 6, "Text32", 0, 6 },
        { "buyTrap", 9, 0, "Text18", 9, 0 },
        { "buyTrap", 10, 1, null, 0, 2 },
        { "buyTrap", 50, 2, "Text33", 50, 2 },
        { "buyIngredient", 10, 10, null, 0, 11 },
        { "buyIngredient", 10, 11, "Text114", 10, 11 },
        { "buyBottle", 7, 10, null, 0, 11 },
        { "buyBottle", 6, 0, "Text18", 6, 0 },
        { "buyBottle", 70, 11, "Text114", 70, 11 },
        { "buyBakcPack", 60, 0, null, 0, 1 },
        { "buyBakcPack", 59, 0, "Text18", 59, 0 },
        { "buyBakcPack", 500, 1, "Text31", 500, 1 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Each_good_has_its_price_limit_and_message(string button, int money, int before, string? messageKey, int moneyAfter, int after)
    {
        var game = MenuShop();
        VariblesGlobal.Money = money;
        // Count returns a reference, so this assignment writes straight into the static counter
        // behind the button.
        Count(button) = before;

        game.Click(button);

        Assert.Equal(moneyAfter, VariblesGlobal.Money);
        Assert.Equal(after, Count(button));
        Assert.Equal(moneyAfter.ToString(), game.TextOf("CoinsText"));
        // A null key means the purchase went through, and then no message may be on screen at all.
        Assert.Equal(messageKey is null ? null : TextByName(messageKey), game.MessageOnScreen());
        Assert.Equal(1, game.Clicks);
    }

    [Fact]
    public void In_the_main_menu_purchases_are_only_counted()
    {
        var game = MenuShop();
        VariblesGlobal.Money = 200;
        foreach (var button in new[] { "buyBakcPack", "buyDrink", "buyTrap", "buyIngredient", "buyBottle" }) game.Click(button);
        game.Step();

        // The five prices add up to 92, which leaves 108. No backpack icon and no object with an
        // mRigidBody may appear, since the menu has no level to deliver into.
        Assert.Equal(200 - 60 - 5 - 10 - 10 - 7, VariblesGlobal.Money);
        Assert.Null(game.Scene.Find("IcoBackPack"));
        Assert.DoesNotContain(game.Scene.Objects, o => o.Has<mRigidBody>());
    }

    [Theory]
    [InlineData("buyDrink", "BankaEnergy")]
    [InlineData("buyTrap", "TrapD")]
    [InlineData("buyIngredient", "Ingredient")]
    [InlineData("buyBottle", "Bottle")]
    public void In_a_chapter_a_good_drops_onto_the_delivery_point_and_settles_after_3_s(string button, string delivered)
    {
        var game = ChapterShop();
        // The level may already hold objects of this name, so the test compares counts and takes
        // the last match as the one just delivered.
        int before = game.Scene.FindIncludingInactive(delivered).Count;
        VariblesGlobal.Money = 100;
        Count(button) = 0;

        game.Click(button);
        var item = game.Scene.FindIncludingInactive(delivered).Last();

        Assert.Equal(before + 1, game.Scene.FindIncludingInactive(delivered).Count);
        Assert.Equal(1, Count(button));
        var settle = item.Get<mRigidBody>();
        Assert.NotNull(settle);
        // The lower bound of 2.9 leaves room for the frames that pass during the click; the timer
        // itself starts from 3 s.
        Assert.InRange(settle.TimerLeft, 2.9f, 3f);
        Assert.InRange(item.Position.Y, TestLevelScene.ShopBoxPosition.Y + 1f, TestLevelScene.ShopBoxPosition.Y + 2f);
        Assert.Equal(TestLevelScene.ShopBoxPosition.X, item.Position.X, 0.01f);
        Assert.Equal(Quaternion.Identity, item.Rotation);

        // Slightly more than 3 s, so the timer has run out and the item has lost its mRigidBody.
        game.StepSeconds(3.1f);
        Assert.Null(item.Get<mRigidBody>());
    }

    [Fact]
    public void In_a_chapter_the_backpack_adds_its_icon_at_once()
    {
        var game = ChapterShop();
        VariblesGlobal.Money = 60;
        VariblesGlobal.buyBackPack = 0;
        // Clears icons that are already in the level, and the step below lets the removal take
        // effect. Otherwise the search after the purchase could find an old icon and pass without
        // a new one.
        foreach (var old in game.Scene.FindIncludingInactive("IcoBackPack").ToArray()) game.Scene.Destroy(old);
        game.Step();

        game.Click("buyBakcPack");

        Assert.Equal(0, VariblesGlobal.Money);
        Assert.Equal(game.Scene.FindCanvasObject(), game.Scene.Find("IcoBackPack")!.Parent);
    }

    [Fact]
    public void The_shop_labels_itself_blocks_world_taps_while_open_and_closes_with_a_click()
    {
        var game = MenuShop();
        Assert.Equal(1, VariblesGlobal.BlockScreebObjM);
        foreach (var (label, text) in new[] { ("ShopTextBackPack", VariblesGlobalText.Text42), ("TextShopBack", VariblesGlobalText.Text39),
                     ("BtnBuyText3", VariblesGlobalText.Text43), ("ShopTextTitle", VariblesGlobalText.Text44),
                     ("ShopDrinkText", VariblesGlobalText.Text45), ("ShopTrapText", VariblesGlobalText.Text46),
                     ("ShopIngredientText", VariblesGlobalText.Text113), ("ShopBottleText", VariblesGlobalText.Text112) })
            Assert.Equal(text, game.TextOf(label));

        game.Click("sBack");

        Assert.Equal(0, VariblesGlobal.BlockScreebObjM);
        Assert.Null(game.Scene.Find("PanelShop"));
        Assert.Equal(1, game.Clicks);
    }

    [Fact]
    public void The_delivery_point_explains_itself_only_to_a_player_within_7()
    {
        var game = ChapterShop();
        // The open shop blocks taps on the world, so it has to be closed before the delivery point
        // can react.
        game.Click("sBack");
        // A delivery point of its own, clear of the goods the level start dropped on "boxShop".
        var box = game.Scene.CreateObject("DeliveryPoint").At(-3f, 0.5f, 1f);
        box.Add(new Engine.Physics.BoxCollider { Size = Vector3.One });
        box.Add(new boxShopInfo());
        var rig = game.Scene.Find("FPSController")!;
        game.Step();

        // 7.5 and then 6.5 units lie on either side of the limit of 7. The far tap comes first,
        // because a message from the near one could still be showing when its absence is checked.
        rig.Position = box.Position + new Vector3(0, 0, -7.5f);
        game.Host.Tap("DeliveryPoint");
        Assert.Null(game.MessageOnScreen());

        rig.Position = box.Position + new Vector3(0, 0, -6.5f);
        game.Host.Tap("DeliveryPoint");
        Assert.Equal(VariblesGlobalText.Text35, game.MessageOnScreen());
    }

    /// <summary>
    /// Opens the shop from the offline main menu. Clearing the recorded audio afterwards drops the
    /// click that opened the panel, so that tests can expect exactly one click for their own
    /// button.
    /// </summary>
    internal static FrontendHost MenuShop()
    {
        var game = FrontendHost.Start(MainMenuScene.Name, online: false);
        VariblesGlobal.MainMenuLoadCols = 1;
        game.Step();
        game.Click("btnShop");
        game.Host.Platform.Audio.Clear();
        return game;
    }

    /// <summary>
    /// Opens the shop in the level "Game1" by spawning its panel directly, so these tests do not
    /// depend on a button in the level.
    /// </summary>
    private static FrontendHost ChapterShop()
    {
        var game = FrontendHost.InLevel("Game1", online: false);
        game.Spawn("UI/PanelShop");
        game.Step();
        return game;
    }

    /// <summary>
    /// Returns the static counter by reference, for reading and for setting. The default case
    /// serves "buyBakcPack", but a misspelt name lands there too, so a new good needs its own case.
    /// </summary>
    private static ref int Count(string button)
    {
        switch (button)
        {
            case "buyDrink": return ref VariblesGlobal.buyEnergy;
            case "buyTrap": return ref VariblesGlobal.buyTrap;
            case "buyIngredient": return ref VariblesGlobal.buyIngredient;
            case "buyBottle": return ref VariblesGlobal.buyBottle;
            default: return ref VariblesGlobal.buyBackPack;
        }
    }

    /// <summary>
    /// Cuts off the "Text" prefix and looks up the number, so "Text32" reads key 32. A name without
    /// a number after the prefix throws.
    /// </summary>
    internal static string TextByName(string key) => VariblesGlobalText.Get(int.Parse(key["Text".Length..]));
}
