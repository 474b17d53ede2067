using System.Runtime;

namespace Quillmoor.Bench.SaveServerLoad;

/// <summary>
/// Keeps the load process's own garbage collector out of a measured phase. Each of its pauses
/// stalls every request in flight by milliseconds, which the figures would charge to the server.
/// The heap is reserved up front; when the phase allocates more than that, collections resume
/// and the window says so.
/// </summary>
public sealed class CollectionFreeWindow : IDisposable
{
    // The runtime refuses larger reservations on some machines; the phase then runs with collections.
    private const long MaxReserveBytes = 4L << 30;

    private readonly bool started;

    private CollectionFreeWindow(bool started) => this.started = started;

    /// <summary>False when the window could not be opened or closed early because the phase outgrew it.</summary>
    public bool Held { get; private set; }

    public static CollectionFreeWindow Open(long reserveBytes)
    {
        if (reserveBytes <= 0)
            return new CollectionFreeWindow(started: false);
        try
        {
            var started = GC.TryStartNoGCRegion(Math.Min(reserveBytes, MaxReserveBytes));
            return new CollectionFreeWindow(started) { Held = started };
        }
        catch (ArgumentOutOfRangeException)
        {
            return new CollectionFreeWindow(started: false);
        }
    }

    public void Dispose()
    {
        if (!started)
            return;
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            GC.EndNoGCRegion();
            return;
        }
        // The phase allocated past the reservation and a collection already ended the window.
        Held = false;
    }
}
