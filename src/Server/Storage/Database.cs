using System.Collections.Concurrent;
using System.IO;
using Microsoft.Data.Sqlite;
using ZRLibrary.Logging;

namespace Server.Storage;

/// <summary>
/// Runs all work on the store on one thread, each piece whole or not at all, and reports it only once it is on disk.
/// Pieces that queue up share one commit, so many players do not mean many disk flushes.
/// </summary>
sealed class Database : IDisposable
{
    const int MaxBatch = 64;

    readonly BlockingCollection<Job> queue = [];
    readonly Sql sql;
    readonly Store store;
    readonly Thread thread;

    public Database(string path)
    {
        try
        {
            sql = new Sql(path);
            CheckSound(sql, path);
            int writtenBy = sql.Number("PRAGMA user_version") ?? 0;
            if (writtenBy > BuildStamp)
                throw new IOException(
                    $"{path} was written by version {VersionOf(writtenBy)} of the server, and this one is {VersionOf(BuildStamp)}: it would lose what it does not know of the saves, so it leaves them as they are. Start version {VersionOf(writtenBy)} or a later one."
                );
            sql.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA temp_store = MEMORY");
            // The tables, what a start reads anew into them from an earlier build's saves, and the build's stamp go to
            // disk as one: a start killed between a new table and its filling left the table empty, and the next start,
            // finding it there, took the defences that the saves had on offer for forgotten. Deferred, so that a file
            // that may only be read is still opened, and told as such below.
            sql.Execute("BEGIN");
            store = new Store(sql);
            if (writtenBy < BuildStamp && !sql.IsReadOnly)
                sql.Execute($"PRAGMA user_version = {BuildStamp}");
            sql.Execute("COMMIT");
        }
        catch (SqliteException error)
        {
            sql?.Dispose();
            throw new IOException($"{path} cannot be opened: {error.Message}", error);
        }
        catch
        {
            sql?.Dispose();
            throw;
        }
        // Opened for reading alone, the server would start, and then refuse every change that its players made.
        if (sql.IsReadOnly)
        {
            sql.Dispose();
            throw new IOException($"{path} cannot be written by this user: it may only be read.");
        }

        thread = new Thread(Work) { Name = "Server database", IsBackground = true };
        thread.Start();
    }

    /// <summary>
    /// The latest build that wrote the database, in its header: a save section read by an earlier build, which does not
    /// know the fields that a later one added at its end, would be written back without them.
    /// </summary>
    static int BuildStamp { get; } = StampOf(Version.Parse(ZRData.Protocol.GameVersion.Current));

    const int PartBound = 1000;

    static int StampOf(Version version) =>
        (version.Major * PartBound + int.Max(version.Minor, 0)) * PartBound + int.Max(version.Build, 0);

    static string VersionOf(int stamp) =>
        $"{stamp / PartBound / PartBound}.{stamp / PartBound % PartBound}.{stamp % PartBound}";

    /// <summary>
    /// Tells the operator at the start of a file damaged in places: the accounts whose rows lie there are refused, each
    /// with a line, and the rest are served, so the first word of it should not wait for one of those players.
    /// </summary>
    static void CheckSound(Sql sql, string path)
    {
        List<string> found;
        try
        {
            found = sql.Query("PRAGMA quick_check(3)", row => row.GetString(0));
        }
        catch (SqliteException error) when (error.SqliteErrorCode == SQLitePCL.raw.SQLITE_CORRUPT)
        {
            found = [error.Message];
        }
        if (found is not ["ok"])
            AppLog.Error(
                $"Server: {path} is damaged ({string.Join("; ", found).ReplaceLineEndings("; ")}): the players whose saves lie there are refused, and the rest are served; restore it from a copy, or mend it with SQLite's recovery"
            );
    }

    /// <summary>
    /// Runs on the database's thread once a commit is on disk, for each account whose player the work told of a change
    /// to his save, with what changed it. It must not block.
    /// </summary>
    public Action<int, string>? Told { get; set; }

    public async Task<T> RunAsync<T>(Func<Store, T> work)
    {
        T result = default!;
        await RunAsync(store =>
            {
                result = work(store);
            })
            .ConfigureAwait(false);
        return result;
    }

    public Task RunAsync(Action<Store> work)
    {
        var job = new Job(work);
        try
        {
            queue.Add(job);
        }
        catch (InvalidOperationException)
        {
            // The server is shutting down.
            job.SetCanceled();
        }
        return job.Task;
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        thread.Join();
        sql.Dispose();
    }

    void Work()
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxBatch && queue.TryTake(out var next))
                batch.Add(next);
            Commit(batch);
        }
    }

    void Commit(List<Job> batch)
    {
        try
        {
            // A failed batch may have left its transaction open.
            if (sql.InTransaction)
                sql.Execute("ROLLBACK");

            store.Told.Clear();
            sql.Execute("BEGIN IMMEDIATE");
            batch.ForEach(Run);
            sql.Execute("COMMIT");
            TellPlayers();
            batch.ForEach(job => job.TrySetResult());
        }
        catch (SqliteException error)
        {
            store.Told.Clear();
            batch.ForEach(job => job.TrySetException(error));
        }
    }

    void Run(Job job)
    {
        int told = store.Told.Count;
        sql.Execute("SAVEPOINT job");
        try
        {
            job.Work(store);
        }
        catch (Exception error)
        {
            job.SetException(error);
            sql.Execute("ROLLBACK TO job");
            // What the undone work would have told of never happened.
            store.Told.RemoveRange(told, store.Told.Count - told);
        }
        sql.Execute("RELEASE job");
    }

    void TellPlayers()
    {
        var told = store.Told.GroupBy(one => one.AccountId, one => one.News).ToList();
        store.Told.Clear();
        foreach (var (accountId, news) in told.Select(one => (one.Key, string.Join("; ", one))))
        {
            // A notice that cannot go changes nothing on disk: the player hears of it at his next command instead.
            try
            {
                Told?.Invoke(accountId, news);
            }
            catch (Exception error)
            {
                AppLog.Warning(
                    $"Server: the player of account {accountId} could not be told of a change: {error.Message}"
                );
            }
        }
    }

    sealed class Job(Action<Store> work) : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        public Action<Store> Work => work;
    }
}
