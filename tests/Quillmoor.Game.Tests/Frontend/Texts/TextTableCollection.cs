namespace Quillmoor.Game.Tests.Frontend.Texts;

/// <summary>
/// The text table is process-wide, so every test that builds it runs alone; tests elsewhere that
/// read the texts should join this collection.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TextTableCollection
{
    public const string Name = "Text table";
}
