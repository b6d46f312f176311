/*
 * Callers hand a change to Enqueue, which queues it and returns a task. The writer thread takes it
 * up in Run, gathers whatever else is waiting, and Commit applies the batch in one transaction,
 * with a savepoint around each change. A task succeeds only after the commit, and fails with its
 * own change's error or with that of the whole batch.
 */
using System.Collections.Concurrent;

namespace Duskmarch.Server.Storage;

/// <summary>
/// The one thread that changes the database. Changes that queue up during a flush share the next one, so that every
/// reply can wait for the disk without the disk setting the pace.
/// </summary>
internal sealed class Writer : IDisposable
{
    private const int LargestBatch = 256;

    private readonly BlockingCollection<Job> _queue = [];
    private readonly SqliteConnection _connection;
    private readonly Thread _thread;

    public Writer(SqliteConnection connection)
    {
        _connection = connection;
        _thread = new Thread(Run) { Name = "Database writer", IsBackground = true };
        _thread.Start();
    }

    public Task Enqueue(Action<SqliteConnection> change)
    {
        var job = new Job(change);
        _queue.Add(job);
        return job.Task;
    }

    public void Dispose()
    {
        // Run works off what is still queued and then leaves its loop, so the join must come
        // before the connection is closed.
        _queue.CompleteAdding();
        _thread.Join();
        _connection.Dispose();
    }

    private void Run()
    {
        List<Job> batch = [];
        foreach (var first in _queue.GetConsumingEnumerable())
        {
            batch.Add(first);
            // TryTake does not wait, so a lone change is committed at once.
            while (batch.Count < LargestBatch && _queue.TryTake(out var next))
                batch.Add(next);
            Commit(batch);
            batch.Clear();
        }
    }

    private void Commit(List<Job> batch)
    {
        try
        {
            using var transaction = _connection.BeginTransaction();
            foreach (var job in batch)
                Apply(job, transaction);
            transaction.Commit();
            // TrySetResult passes over a job that Apply has already failed.
            batch.ForEach(job => job.TrySetResult());
        }
        catch (Exception error)
        {
            batch.ForEach(job => job.TrySetException(error));
        }
    }

    private void Apply(Job job, SqliteTransaction transaction)
    {
        const string Savepoint = "job";
        transaction.Save(Savepoint);
        try
        {
            job.Change(_connection);
        }
        catch (Exception error)
        {
            job.SetException(error);
            transaction.Rollback(Savepoint);
        }
        // Rolling back to a savepoint undoes the change but keeps the savepoint, so both paths
        // release it.
        transaction.Release(Savepoint);
    }

    private sealed class Job(Action<SqliteConnection> change)
        : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        public Action<SqliteConnection> Change { get; } = change;
    }
}
