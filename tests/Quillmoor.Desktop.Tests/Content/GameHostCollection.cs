namespace Quillmoor.Desktop.Tests.Content;

/// <summary>
/// Tests that run the game in this process share its static state (the global game values and the
/// text table, reset by every host's start), so they run one after another.
/// </summary>
[CollectionDefinition(Name)]
public sealed class GameHostCollection
{
    public const string Name = "Game host";
}
