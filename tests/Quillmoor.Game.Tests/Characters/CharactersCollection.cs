using Quillmoor.Game.Tests.Frontend.Texts;

namespace Quillmoor.Game.Tests.Characters;

// The characters read the process-wide game state and texts, so their scenario tests run in the
// text table's collection, one at a time.
internal static class CharactersCollection
{
    public const string Name = TextTableCollection.Name;
}
