using Quillmoor.Game.Tests.Frontend.Texts;

// Not "Tests.Characters": that name would hide the game's Characters namespace from the other tests.
namespace Quillmoor.Game.Tests.CharactersInPlay;

// The characters read the process-wide game state and texts, so their scenario tests run in the
// text table's collection, one at a time.
internal static class CharactersCollection
{
    public const string Name = TextTableCollection.Name;
}
