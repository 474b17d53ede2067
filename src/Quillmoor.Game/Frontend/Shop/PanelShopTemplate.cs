/*
 * Builds the shop panel: a title, a purse with the coin count, a row of tiles and a back button.
 * The tiles come from one table, so a good's picture, label, price and buy operation stand
 * together in a row. Prices are read from ShopGoods, the same source PanelShop charges from.
 * PanelShop fills the empty labels by name when it is created.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>"UI/PanelShop": five goods side by side, each with its picture, name, price and buy button; coins at the top.</summary>
public static class PanelShopTemplate
{
    public const string Path = "UI/PanelShop";

    /// <summary>
    /// Five tiles take 1350 of the card's 1580, leaving 230 for four gaps and both margins; a sixth
    /// tile at this width would not fit.
    /// </summary>
    private const float TileWidth = 270f;
    private const float TileHeight = 530f;

    public static void Build(SceneObject root)
    {
        var shop = root.Add(new PanelShop());
        var card = PanelFrame.Create(root, 1580, 900);
        PanelFrame.Title(card, "ShopTextTitle");

        // A corner of 48 is half the height of 96, which gives the purse fully rounded ends.
        var purse = UiBuild.Image(card, "Purse", UiTheme.PanelInset, 1f, 0f, 280, 96, -40, 40, corner: 48);
        Pictograms.Coin(purse, "PurseCoin", 64, 0f, 0.5f, 18, 0);
        UiBuild.Label(purse, "CoinsText", "0", UiTheme.HeadingSize, 1f, 0.5f, 180, 90, -24, 0, UiTheme.Gold, TextAlign.Right, bold: true);

        // Buy is both the button's object name and the PanelShop method it runs. Picture takes any
        // pictogram with the plain parent, name and size signature, which is why Coin, with its
        // extra parameters, would not fit directly.
        var goods = new (string Name, string Label, string Buy, string BuyText, int Price, Func<SceneObject, string, float, SceneObject> Picture)[]
        {
            ("Backpack", "ShopTextBackPack", nameof(PanelShop.buyBakcPack), "BtnBuyText1", ShopGoods.BackPackPrice, Pictograms.Backpack),
            ("Drink", "ShopDrinkText", nameof(PanelShop.buyDrink), "BtnBuyText2", ShopGoods.Drink.Price, Pictograms.Drink),
            ("Trap", "ShopTrapText", nameof(PanelShop.buyTrap), "BtnBuyText3", ShopGoods.Trap.Price, Pictograms.Trap),
            ("Ingredient", "ShopIngredientText", nameof(PanelShop.buyIngredient), "BtnBuyText4", ShopGoods.Ingredient.Price, Pictograms.Ingredient),
            ("Bottle", "ShopBottleText", nameof(PanelShop.buyBottle), "BtnBuyText5", ShopGoods.Bottle.Price, Pictograms.Bottle),
        };
        float gap = UiTheme.Gap;
        // Centres the row on the card. With five tiles, the first sits two steps (tile plus gap)
        // left of the middle, the third exactly on it and the last two steps right.
        float start = -(goods.Length - 1) * (TileWidth + gap) / 2f;
        for (int i = 0; i < goods.Length; i++)
        {
            var g = goods[i];
            var tile = UiBuild.Image(card, "Tile" + g.Name, UiTheme.PanelInset, 0.5f, 0.5f, TileWidth, TileHeight, start + i * (TileWidth + gap), -20, corner: UiTheme.Corner);
            var picture = g.Picture(tile, "Picture" + g.Name, 170);
            picture.Rect!.Anchor(0.5f, 0f, 170, 170, 0, 30);
            UiBuild.Label(tile, g.Label, "", UiTheme.BodySize, 0.5f, 0f, TileWidth - 20, 96, 0, 210);
            // Coin and price share a centre line: 316 + 22 and 308 + 30 are both 338. The coin
            // ends at -22 and the price starts at -8, so they read as one group.
            Pictograms.Coin(tile, "PriceCoin" + g.Name, 44, 0.5f, 0f, -44, 316);
            UiBuild.Label(tile, "Price" + g.Name, g.Price.ToString(System.Globalization.CultureInfo.InvariantCulture),
                UiTheme.HeadingSize, 0.5f, 0f, 110, 60, 47, 308, UiTheme.Gold, TextAlign.Left, bold: true);
            UiBuild.Button(tile, g.Buy, shop, g.Buy, 0.5f, 1f, TileWidth - 40, UiTheme.ButtonHeight - 10, 0, -20,
                labelName: g.BuyText);
        }

        UiBuild.Button(card, "sBack", shop, nameof(PanelShop.sBack), 0f, 1f, 340, UiTheme.ButtonHeight, 40, -36,
            ButtonStyle.Secondary, "TextShopBack").Get<UiButton>()!.HotKey = UiTheme.BackKey;
        // "You need money." and the other answers go beside the back button, clear of the title and the goods.
        card.AddChild(InfoBox.SpotName).Ui(1f, 1f, 1110, UiTheme.ButtonHeight, -40, -36);
    }
}
