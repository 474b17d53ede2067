namespace Quillmoor.Engine.Services;

/// <summary>A log that keeps its messages so a test can assert what was reported.</summary>
public sealed class MemoryLog : ILog
{
    private readonly Lock gate = new();
    private readonly List<string> lines = [];

    public void Write(string message)
    {
        lock (gate) lines.Add(message);
    }

    /// <summary>A copy of every message written so far, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (gate) return [.. lines]; }
    }

    public bool Contains(string fragment) => Lines.Any(line => line.Contains(fragment, StringComparison.Ordinal));

    public void Clear()
    {
        lock (gate) lines.Clear();
    }
}
