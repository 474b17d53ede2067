namespace Quillmoor.Engine.Services;

/// <summary>The background requests of one client that have not finished yet.</summary>
internal sealed class InFlightRequests
{
    private readonly Lock gate = new();
    private readonly HashSet<Task> running = [];

    public Task<HttpResult> Track(Task<HttpResult> request)
    {
        lock (gate) running.Add(request);
        request.ContinueWith(done => { lock (gate) running.Remove(done); }, TaskScheduler.Default);
        return request;
    }

    /// <summary>Waits until every tracked request has finished, or <paramref name="limit"/> has passed.</summary>
    public void WaitAll(TimeSpan limit)
    {
        Task[] pending;
        lock (gate) pending = [.. running];
        if (pending.Length == 0) return;
        // A request that failed has finished all the same; its owner reads the failure.
        try { Task.WaitAll(pending, limit); }
        catch (AggregateException) { }
    }
}
