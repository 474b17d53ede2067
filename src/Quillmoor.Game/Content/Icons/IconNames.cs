namespace Quillmoor.Game.Content.Icons;

/// <summary>
/// The vector sprites the desktop can draw, by the name a <c>UiImage.Sprite</c> gives. The game's
/// own sprite names (the crosshair "Pricel1"/"Pricel2", the tick boxes "ImgCheck"/"ImgUnCheck")
/// are among them.
/// </summary>
public static class IconNames
{
    public const string Hand = "hand";
    public const string Backpack = "backpack";
    public const string Drink = "drink";
    public const string Crouch = "crouch";
    public const string Stand = "stand";
    public const string Settings = "settings";
    public const string Task = "task";
    public const string Gift = "gift";
    public const string Drop = "drop";
    public const string Crosshair = "Pricel1";
    public const string CrosshairActive = "Pricel2";
    public const string Check = "ImgCheck";
    public const string Uncheck = "ImgUnCheck";
    /// <summary>A filled disc with a rim: the backing of round HUD buttons.</summary>
    public const string Round = "round";
    /// <summary>A soft dark vignette for full-screen shading.</summary>
    public const string Vignette = "vignette";
    public const string Skull = "skull";
    public const string Boy = "boy";
    public const string Coin = "coin";
    public const string Clock = "clock";
    public const string Close = "close";
    public const string Mushroom = "mushroom";

    public static readonly IReadOnlyList<string> All = new[]
    {
        Hand, Backpack, Drink, Crouch, Stand, Settings, Task, Gift, Drop, Crosshair, CrosshairActive,
        Check, Uncheck, Round, Vignette, Skull, Boy, Coin, Clock, Close, Mushroom,
    };
}
