using Quillmoor.Engine.Services;

namespace Quillmoor.Bench.Soak;

/// <summary>
/// The soak run's log: it counts what the game writes and keeps the fault lines, each distinct
/// one once with how often it came and where the run first met it, so that an hour of debug
/// lines does not pass for the game's memory and one fault repeated every frame does not hide
/// the others.
/// </summary>
internal sealed class SoakLog(int keep, Func<string> where) : ILog
{
    // What the platform writes when a behaviour's call fails.
    private const string FaultMark = " failed: ";

    private readonly Dictionary<string, (int Count, string FirstAt)> faults = new(StringComparer.Ordinal);
    private readonly List<string> order = new();

    public long Lines { get; private set; }

    /// <summary>The distinct faults in the order first met: how often, where first, and the message.</summary>
    public IEnumerable<string> Faults =>
        order.Select(m => $"{faults[m].Count}× from {faults[m].FirstAt}: {m}");

    public void Write(string message)
    {
        Lines++;
        if (message.Contains(FaultMark, StringComparison.Ordinal)) Fault(message);
    }

    /// <summary>A fault that escaped the frame itself, kept like the others.</summary>
    public void Escaped(Exception e) => Fault($"frame failed: {e.GetType().Name}: {e.Message}");

    private void Fault(string message)
    {
        if (faults.TryGetValue(message, out var seen)) { faults[message] = (seen.Count + 1, seen.FirstAt); return; }
        if (order.Count >= keep) return;
        faults[message] = (1, where());
        order.Add(message);
    }
}
