namespace Quillmoor.Engine.Behaviours;

/// <summary>A scene or template does not hold what a behaviour needs: a content error, not a player error.</summary>
public sealed class ContentException(string message) : Exception(message);
