using Microsoft.Data.Sqlite;

namespace Quillmoor.SaveServer.Storage;

/// <summary>
/// Copies the write-ahead log back into the database file on its own connection and thread.
/// Left to SQLite, that copy and its flush to disk run inside whichever upload happens to cross
/// the log's size limit, and every upload queued behind it waits milliseconds.
/// </summary>
internal sealed class WalCheckpointer : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(250);

    private readonly SqliteConnection connection;
    private readonly SqliteCommand checkpoint;
    private readonly ManualResetEventSlim stopping = new();
    private readonly Thread thread;

    public WalCheckpointer(SqliteConnection connection)
    {
        this.connection = connection;
        // PASSIVE never waits for readers or the writer; whatever it cannot copy now, it copies next time.
        checkpoint = SqliteStatements.Prepare(connection, "PRAGMA wal_checkpoint(PASSIVE);");
        thread = new Thread(CheckpointLoop) { IsBackground = true, Name = "save checkpointer" };
        thread.Start();
    }

    public void Dispose()
    {
        stopping.Set();
        thread.Join();
        checkpoint.Dispose();
        connection.Dispose();
        stopping.Dispose();
    }

    private void CheckpointLoop()
    {
        while (!stopping.Wait(Interval))
        {
            try
            {
                checkpoint.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                // A busy or failed pass is retried on the next tick; the log only grows meanwhile.
            }
        }
    }
}
