/*
 * Sells the shop's goods against the coin total and purchase counters in VariblesGlobal. The
 * backpack has its own method because it can be owned only once; the four consumables go through
 * Buy, which gets the good's rules and a reference to its counter. A purchase changes the counter
 * and coins only after both checks pass, and a refusal shows a message instead. Create raises
 * BlockScreebObjM to 1 and sBack returns it to 0.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The shop. In the main menu a purchase is only counted (the next chapter start delivers it);
/// inside a chapter the good also drops at once onto the delivery point "boxShop".
/// </summary>
public sealed class PanelShop : Behaviour
{
    public UiText? CoinsText;
    public SceneObject? ShopSpawn;

    protected override void Create()
    {
        VariblesGlobal.BlockScreebObjM = 1;
        // The label is sought under this panel first, then in the scene. If neither has it,
        // CoinsText stays null and UpdateMoney does nothing.
        CoinsText = (Owner.FindChild("CoinsText") ?? Find("CoinsText"))?.Get<UiText>();
        UpdateMoney();
        ShopSpawn = Find("boxShop");

        this.SetLabel("ShopTextBackPack", VariblesGlobalText.Text42);
        this.SetLabel("TextShopBack", VariblesGlobalText.Text39);
        // The five buy buttons share one text; their label names, BtnBuyText1 to BtnBuyText5, are
        // set in PanelShopTemplate.
        for (int i = 1; i <= 5; i++) this.SetLabel("BtnBuyText" + i, VariblesGlobalText.Text43);
        this.SetLabel("ShopTextTitle", VariblesGlobalText.Text44);
        this.SetLabel("ShopDrinkText", VariblesGlobalText.Text45);
        this.SetLabel("ShopTrapText", VariblesGlobalText.Text46);
        this.SetLabel("ShopIngredientText", VariblesGlobalText.Text113);
        this.SetLabel("ShopBottleText", VariblesGlobalText.Text112);

        AdRequests.InGameRule(this);
    }

    public void _ShowAD() => AdRequests.ShowAD(this);

    public void UpdateMoney()
    {
        if (CoinsText is not null) CoinsText.Text = VariblesGlobal.Money.ToString(CultureInfo.InvariantCulture);
    }

    public void buyBakcPack()
    {
        this.PlayClickSound();
        // Any value but 0 counts as owned, and this is checked before the price, so an owner is
        // never told to find more money.
        if (VariblesGlobal.buyBackPack != 0) { Refuse(VariblesGlobalText.Text31); return; }
        if (VariblesGlobal.Money < ShopGoods.BackPackPrice) { Refuse(VariblesGlobalText.Text18); return; }
        VariblesGlobal.buyBackPack = 1;
        VariblesGlobal.Money -= ShopGoods.BackPackPrice;
        if (!InMainMenu) Spawn("UI/IcoBackPack", this.SceneCanvas()).Name = "IcoBackPack";
        UpdateMoney();
    }

    public void buyDrink() => Buy(ShopGoods.Drink, ref VariblesGlobal.buyEnergy);
    public void buyTrap() => Buy(ShopGoods.Trap, ref VariblesGlobal.buyTrap);
    public void buyIngredient() => Buy(ShopGoods.Ingredient, ref VariblesGlobal.buyIngredient);
    public void buyBottle() => Buy(ShopGoods.Bottle, ref VariblesGlobal.buyBottle);

    public void sBack()
    {
        this.PlayClickSound();
        VariblesGlobal.BlockScreebObjM = 0;
        Destroy(Find("PanelShop") ?? Owner);
    }

    private static bool InMainMenu => VariblesGlobal.sceneName == "MainMenu";

    /// <summary>
    /// The counter comes by ref so that the increment lands in the static field itself. The limit
    /// is tested before adding: with a limit of 5, a drink can be bought at a count of 5, which
    /// makes it 6, and the next attempt is refused.
    /// </summary>
    private void Buy(ShopGood good, ref int count)
    {
        this.PlayClickSound();
        // The limit comes first: at the limit the player hears about it even when short of money.
        if (count > good.BuyWhileAtMost) { Refuse(good.LimitMessage()); return; }
        if (VariblesGlobal.Money < good.Price) { Refuse(VariblesGlobalText.Text18); return; }
        count += 1;
        VariblesGlobal.Money -= good.Price;
        if (!InMainMenu) Deliver(good);
        UpdateMoney();
    }

    private void Deliver(ShopGood good)
    {
        // The box was looked up once in Create, so it may be missing or gone by now. The purchase
        // is already paid and counted at this point; only the immediate drop is skipped.
        if (ShopSpawn is not { Exists: true } box)
        {
            Log.Write($"PanelShop: no \"boxShop\" in \"{Scene.Name}\"; {good.Name} is counted and arrives at the next chapter start");
            return;
        }
        // The good appears 2 above the box and gets a body whose timer lets it fall for
        // DeliveryFallSeconds.
        var item = Spawn(good.DeliveredTemplate, box.Position + new Vector3(0, 2, 0));
        item.Add(new mRigidBody { TimerLeft = ShopGoods.DeliveryFallSeconds });
    }

    private void Refuse(string message)
    {
        this.ShowMessage(message);
        UpdateMoney();
    }
}
