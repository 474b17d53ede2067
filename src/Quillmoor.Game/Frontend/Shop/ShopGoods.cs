using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend;

/// <summary>One of the shop's consumables: its price, the count it may still be bought at, what is delivered and what the limit says.</summary>
public sealed record ShopGood(string Name, int Price, int BuyWhileAtMost, string DeliveredTemplate, Func<string> LimitMessage);

public static class ShopGoods
{
    public const int BackPackPrice = 60;

    /// <summary>Seconds a good delivered in a chapter falls before it stays put.</summary>
    public const float DeliveryFallSeconds = 3f;

    public static readonly ShopGood Drink = new("Drink", 5, 5, "Objects/BankaEnergy", () => VariblesGlobalText.Text32);
    public static readonly ShopGood Trap = new("Trap", 10, 1, "Objects/TrapD", () => VariblesGlobalText.Text33);
    public static readonly ShopGood Ingredient = new("Ingredient", 10, 10, "Objects/Ingredient", () => VariblesGlobalText.Text114);
    public static readonly ShopGood Bottle = new("Bottle", 7, 10, "Objects/Bottle", () => VariblesGlobalText.Text114);
}
