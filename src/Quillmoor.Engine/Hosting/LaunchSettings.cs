namespace Quillmoor.Engine.Hosting;

/// <summary>
/// What the person starting the game asked for on the command line that the game itself reads:
/// a language to play in and the save server's address, and for screenshots an object of the
/// level to keep in view, a boy to put in the player's hands and the character to play ("granny"
/// or "grandpa"). Null means "not given": the game uses its own choice (the saved or device
/// language, the configured server, the menus' choice).
/// </summary>
public sealed record LaunchSettings(
    string? Language = null, string? ServerUrl = null, string? DebugWatch = null, string? DebugCarry = null, string? DebugCharacter = null)
{
    public static readonly LaunchSettings None = new();
}
