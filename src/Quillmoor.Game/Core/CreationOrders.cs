namespace Quillmoor.Game.Core;

/// <summary>
/// Creation steps that others depend on run first: screens and messages read the text table,
/// and the level bootstrap must find the code label on the rig before the player controller
/// hides the hand models, and the consent screen's wording must be in its panels while they are
/// all still shown. Everything else keeps the default 0.
/// </summary>
public static class CreationOrders
{
    public const int TextTable = -1000;
    public const int LevelBootstrap = -500;
    public const int ScreenWording = -400;
}
