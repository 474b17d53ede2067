namespace Quillmoor.Engine.Services;

/// <summary>
/// Notices from the advertising service waiting for the frame thread. Posting may happen on any
/// thread, or be moved onto the thread pool to behave like a service with its own threads.
/// </summary>
internal sealed class AdEventQueue
{
    private readonly Lock gate = new();
    private readonly Queue<Action> pending = new();

    public bool PostFromThreadPool { get; set; }

    public int Count
    {
        get { lock (gate) return pending.Count; }
    }

    /// <summary>Queues notices that belong together; they become visible together, in order.</summary>
    public void Post(params Action[] notices)
    {
        if (!PostFromThreadPool)
        {
            Enqueue(notices);
            return;
        }
        ThreadPool.QueueUserWorkItem(_ => Enqueue(notices));
    }

    public void Deliver()
    {
        // Only what was queued before this call: a handler that starts a load which fails at once
        // must not keep this frame busy forever.
        var remaining = Count;
        while (remaining-- > 0)
        {
            Action notice;
            lock (gate)
            {
                if (!pending.TryDequeue(out notice!)) return;
            }
            notice();
        }
    }

    private void Enqueue(Action[] notices)
    {
        lock (gate)
        {
            foreach (var notice in notices) pending.Enqueue(notice);
        }
    }
}
