/*
 * Gives the server its access to one SQLite file. Read opens a connection for each call and runs
 * on the caller's thread. Write queues a change and waits, while the writer thread gathers what is
 * queued, runs it in one transaction and then completes the waiting tasks. The constructor uses
 * the writing connection before that thread starts, and Dispose after it ends; in between it
 * belongs to the thread alone.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Kelvo.Server;

/// <summary>The server's SQLite file. Any thread reads; one thread writes, and commits all waiting writes together.</summary>
internal sealed class Database : IDisposable
{
    private const int LargestBatch = 256;

    private readonly string connectionString;
    private readonly SqliteConnection writing;
    private readonly BlockingCollection<PendingWrite> queue = [];
    private readonly Thread writer;

    public Database(string folder)
    {
        var file = Secrets.PrivateFile(Path.Combine(folder, "server.db"));
        connectionString = new SqliteConnectionStringBuilder { DataSource = file }.ToString();
        writing = Open();
        AddColumn("sessions", "opened");
        AddColumn("push_devices", "seen");
        using (var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("schema.sql")!))
        using (var command = new SqliteCommand(schema.ReadToEnd(), writing))
            command.ExecuteNonQuery();
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        writing.Run($"UPDATE sessions SET opened = {now} WHERE opened = 0");
        // Rows that have just gained the column hold 0, which counts as 1970. Left so, the next
        // registration in PushApi would delete these devices as unseen for 30 days.
        writing.Run($"UPDATE push_devices SET seen = {now} WHERE seen = 0");
        writing.Run($"PRAGMA synchronous = NORMAL");
        writer = new Thread(WriteUntilClosed) { Name = "Database writer", IsBackground = true };
        writer.Start();
    }

    public List<T> Read<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var connection = Open();
        return connection.Rows(sql, read);
    }

    /// <summary>Runs one statement. The answer, how many rows it changed, comes once it is committed.</summary>
    public Task<int> Write(FormattableString sql) => Write(connection => connection.Run(sql));

    /// <summary>Runs statements that take effect together or not at all.</summary>
    public async Task<T> Write<T>(Func<SqliteConnection, T> change)
    {
        T result = default!;
        // A change can run twice, first in a batch that fails and then alone, so it should touch
        // nothing but the database and its own locals. It must not wait for another Write, as it
        // runs on the thread that would serve it.
        var write = new PendingWrite(connection => result = change(connection));
        queue.Add(write);
        await write.Committed.Task;
        return result;
    }

    public void Dispose()
    {
        // Queued writes are still committed, as the thread's loop ends only once the queue is
        // closed and empty. Clearing the pool before disposal keeps the connection from being held
        // open for reuse.
        queue.CompleteAdding();
        writer.Join();
        SqliteConnection.ClearPool(writing);
        writing.Dispose();
    }

    // A file from before a column was added gets it here, before the schema's indexes name it.
    private void AddColumn(string table, string column)
    {
        var columns = writing.Rows($"SELECT name FROM pragma_table_info({table})", row => row.GetString(0));
        // No columns means no table yet, and the schema then creates it. Names can't be SQL
        // parameters, so they are put into the text itself, which suits only constants like the
        // constructor's.
        if (columns.Count > 0 && !columns.Contains(column))
            writing.Run(FormattableStringFactory.Create($"ALTER TABLE {table} ADD COLUMN {column} INTEGER NOT NULL DEFAULT 0"));
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }

    private void WriteUntilClosed()
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<PendingWrite> batch = [first];
            // Takes only what is waiting already, so a lone write is not held back for company.
            while (batch.Count < LargestBatch && queue.TryTake(out var next))
                batch.Add(next);
            Commit(batch);
        }
    }

    private void Commit(List<PendingWrite> batch)
    {
        try
        {
            // Leaving this block without Commit rolls back before a handler runs. If the second of
            // three writes fails, all are undone and run again singly: the first and third can
            // commit, and the second's caller gets the exception.
            using var transaction = writing.BeginTransaction();
            batch.ForEach(write => write.Change(writing));
            transaction.Commit();
            batch.ForEach(write => write.Committed.SetResult());
        }
        catch (Exception) when (batch.Count > 1)
        {
            batch.ForEach(write => Commit([write])); // One bad write must not take the others with it.
        }
        catch (Exception failure)
        {
            batch[0].Committed.SetException(failure);
        }
    }

    private sealed record PendingWrite(Action<SqliteConnection> Change)
    {
        /// <summary>
        /// Otherwise the callers' code could continue inside SetResult, on the writer thread, and
        /// hold up other writes.
        /// </summary>
        public TaskCompletionSource Committed { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
