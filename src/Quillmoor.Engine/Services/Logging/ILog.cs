namespace Quillmoor.Engine.Services;

/// <summary>
/// The debug log. Storage and network failures end up here instead of in front of the player.
/// Implementations never throw and may be called from any thread.
/// </summary>
public interface ILog
{
    /// <summary>Writes one message; a message with line breaks stays one entry.</summary>
    void Write(string message);
}
