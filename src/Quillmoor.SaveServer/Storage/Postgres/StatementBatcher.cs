using System.Threading.Channels;
using Npgsql;

namespace Quillmoor.SaveServer.Storage;

/// <summary>
/// Gathers requests of one kind that arrive while the database is busy and sends them together:
/// one round trip and, for uploads, one commit for the lot instead of one each. A few loops run
/// side by side, so a request that finds one of them idle is sent at once. A request is queued
/// only after its caller's request arrived, so a batch never reads a past older than an upload
/// acknowledged before the fetch began.
/// </summary>
internal sealed class StatementBatcher<TRequest, TAnswer> : IAsyncDisposable
{
    private readonly Channel<Pending> queue = Channel.CreateUnbounded<Pending>(new UnboundedChannelOptions { SingleWriter = false });
    private readonly NpgsqlDataSource dataSource;
    private readonly Func<NpgsqlConnection, IReadOnlyList<TRequest>, Task<TAnswer[]>> execute;
    private readonly int maxBatch;
    private readonly Task[] loops;

    /// <param name="execute">Runs one batch on an open connection and returns an answer per request, in order.</param>
    public StatementBatcher(NpgsqlDataSource dataSource, int loops, int maxBatch,
        Func<NpgsqlConnection, IReadOnlyList<TRequest>, Task<TAnswer[]>> execute)
    {
        this.dataSource = dataSource;
        this.execute = execute;
        this.maxBatch = maxBatch;
        this.loops = Enumerable.Range(0, loops).Select(_ => Task.Run(RunAsync)).ToArray();
    }

    public Task<TAnswer> Enqueue(TRequest request)
    {
        var pending = new Pending(request);
        if (!queue.Writer.TryWrite(pending))
            throw new ObjectDisposedException(nameof(StatementBatcher<TRequest, TAnswer>));
        return pending.Done.Task;
    }

    /// <summary>Sends whatever is queued, then stops.</summary>
    public async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await Task.WhenAll(loops);
    }

    private async Task RunAsync()
    {
        var batch = new List<Pending>(maxBatch);
        var requests = new List<TRequest>(maxBatch);
        while (await queue.Reader.WaitToReadAsync())
        {
            while (batch.Count < maxBatch && queue.Reader.TryRead(out var next))
            {
                batch.Add(next);
                requests.Add(next.Request);
            }
            if (batch.Count == 0)
                continue;
            await SendAsync(batch, requests);
            batch.Clear();
            requests.Clear();
        }
    }

    private async Task SendAsync(List<Pending> batch, List<TRequest> requests)
    {
        TAnswer[] answers;
        try
        {
            await using var connection = await dataSource.OpenConnectionAsync();
            answers = await execute(connection, requests);
        }
        catch (Exception failure)
        {
            // The batch ran in one transaction: nothing of it committed, and nobody was told "stored".
            foreach (var pending in batch)
                pending.Done.TrySetException(failure);
            return;
        }
        for (var i = 0; i < batch.Count; i++)
            batch[i].Done.TrySetResult(answers[i]);
    }

    private sealed class Pending(TRequest request)
    {
        public TRequest Request { get; } = request;

        // Continuations run on the thread pool, never on a batching loop.
        public TaskCompletionSource<TAnswer> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
