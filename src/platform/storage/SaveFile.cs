using System.Data;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Tesvinor.Platform.Storage;

/// <summary>
/// The player's database. Writes gather in one transaction until <see cref="Commit"/>, so that what a frame wrote is
/// stored whole or not at all. Writes that the disk refuses are kept and tried again.
/// </summary>
public sealed class SaveFile : IDisposable
{
    public const string InMemory = ":memory:";

    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int CommitsBetweenRetries = 120;

    // Busy, read-only, input/output error, full, and cannot open: the faults of the disk, not of the statement.
    private static readonly int[] DiskFaults = [5, 8, 10, 13, 14];

    private readonly SqliteConnection connection;
    private readonly List<(string Sql, object? Arguments)> uncommitted = [];
    private bool inTransaction;
    private int commitsUntilRetry;

    /// <summary>Opens or creates the file. A damaged one is moved aside and an empty one takes its place.</summary>
    public SaveFile(string path)
    {
        try
        {
            connection = Open(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            DamagedFile = MoveAside(path);
            connection = Open(path);
        }
    }

    /// <summary>Where a damaged file was moved on opening, or null.</summary>
    public string? DamagedFile { get; }

    /// <summary>Why the latest writes have not reached the disk; null while all is well.</summary>
    public string? WriteFault { get; private set; }

    /// <summary>Maps each row to a new record by column name.</summary>
    public List<T> Query<T>(string sql, object? arguments = null) => connection.Query<T>(sql, arguments).AsList();

    public void Execute(string sql, object? arguments = null)
    {
        var written = Try(() =>
        {
            if (!inTransaction)
                Replay();
            connection.Execute(sql, arguments);
        });
        // Only now, so that a statement that is itself at fault is not tried again with every later one.
        uncommitted.Add((sql, arguments));
        if (!written)
            AwaitDisk();
    }

    public void Commit()
    {
        if (uncommitted.Count > 0 && --commitsUntilRetry < 0)
            Flush();
    }

    public void Dispose()
    {
        if (uncommitted.Count > 0 && WriteFault is not null && connection.State == ConnectionState.Open)
            Flush();
        connection.Dispose();
    }

    private static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        try
        {
            connection.Open();
            if (connection.ExecuteScalar<string>("PRAGMA quick_check(1)") is var verdict and not "ok")
                throw new SqliteException(verdict, Corrupt);
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static string MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        foreach (var suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
        return aside;
    }

    private void Flush()
    {
        if (!Try(CommitAll))
            AwaitDisk();
    }

    private void CommitAll()
    {
        if (!inTransaction)
            Replay();
        connection.Execute("COMMIT TRANSACTION");
        uncommitted.Clear();
        (inTransaction, WriteFault, commitsUntilRetry) = (false, null, 0);
    }

    private void Replay()
    {
        connection.Execute("BEGIN TRANSACTION");
        inTransaction = true;
        foreach (var (sql, arguments) in uncommitted)
            connection.Execute(sql, arguments);
    }

    private void AwaitDisk()
    {
        // Not put off by each new write, or a game that keeps writing would never try again.
        if (commitsUntilRetry <= 0)
            commitsUntilRetry = CommitsBetweenRetries;
        // An open transaction lives in memory, so the game goes on reading what it wrote while the disk refuses it.
        Try(Replay);
    }

    private bool Try(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (SqliteException error) when (DiskFaults.Contains(error.SqliteErrorCode))
        {
            (inTransaction, WriteFault) = (false, error.Message);
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                connection.Execute("ROLLBACK TRANSACTION");
            return false;
        }
    }
}
