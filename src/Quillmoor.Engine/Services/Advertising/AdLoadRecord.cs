namespace Quillmoor.Engine.Services;

/// <summary>One load the game asked for, as a test sees it.</summary>
public sealed record AdLoadRecord(string UnitId, IReadOnlyDictionary<string, string> Extras);
