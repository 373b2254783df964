using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Microsoft.Data.Sqlite;

namespace Dovra.Service;

/// <summary>
/// One SQLite connection with its prepared statements, and a thread of its own that runs the transactions one after
/// another in the order they were asked for. Every statement runs inside <see cref="Transact"/> and takes its values
/// as the parameters ?1, ?2, ...
/// </summary>
/// <remarks>
/// A lock would let a request that has just arrived take the turn ahead of those that wait, and wake the next one only
/// after it lets go: while all cores are busy, some requests then waited 20 ms and more for work of 50 µs.
/// </remarks>
internal sealed class Database : IDisposable
{
    private readonly BlockingCollection<Turn> turns = [];
    private readonly Thread worker;
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public Database(string file)
    {
        worker = new Thread(TakeTurns) { IsBackground = true, Name = "Database" };
        worker.Start();
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            ForeignKeys = true,
            Pooling = false,
        };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            // A commit has reached the operating system when it returns, so it outlives a killed process.
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            // Up to 64 MB of pages, so that the indexes of a large database stay in memory, and fewer checkpoints.
            Execute("PRAGMA cache_size = -65536; PRAGMA wal_autocheckpoint = 8000");
            Transact(() => Number("PRAGMA user_version") == 0 ? Execute(Schema()) : 0);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Runs the work alone, also among processes that share the file, and undoes it when it throws.</summary>
    /// <exception cref="ObjectDisposedException">The database is closed.</exception>
    public T Transact<T>(Func<T> work)
    {
        if (Thread.CurrentThread == worker)
            return InTransaction(work);
        var result = default(T)!;
        using var turn = new Turn(() => result = InTransaction(work));
        try
        {
            turns.Add(turn);
        }
        catch (InvalidOperationException)
        {
            throw new ObjectDisposedException(nameof(Database));
        }
        turn.Done.Wait();
        turn.Failure?.Throw();
        return result;
    }

    /// <summary>Returns how many rows changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> values) => Bind(sql, values).ExecuteNonQuery();

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var reader = Bind(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row; 0 when there is none.</summary>
    public long Number(string sql, params ReadOnlySpan<object?> values) =>
        Rows(sql, row => row.NumberOrNull(0), values).FirstOrDefault() ?? 0;

    /// <summary>The first column of the first row; null when there is none.</summary>
    public string? Text(string sql, params ReadOnlySpan<object?> values) =>
        Rows(sql, row => row.TextOrNull(0), values).FirstOrDefault();

    /// <summary>Runs the transactions already asked for, then closes.</summary>
    public void Dispose()
    {
        turns.CompleteAdding();
        worker.Join();
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
        connection.Dispose();
    }

    private T InTransaction<T>(Func<T> work)
    {
        Execute("BEGIN IMMEDIATE");
        try
        {
            var result = work();
            Execute("COMMIT");
            return result;
        }
        catch
        {
            // After some errors, a full disk among them, SQLite has rolled back by itself.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Execute("ROLLBACK");
            throw;
        }
    }

    private void TakeTurns()
    {
        foreach (var turn in turns.GetConsumingEnumerable())
            turn.Take();
    }

    /// <summary>A transaction asked for, and how it ended once <see cref="Done"/> is set.</summary>
    private sealed class Turn(Action work) : IDisposable
    {
        public ManualResetEventSlim Done { get; } = new();
        public ExceptionDispatchInfo? Failure { get; private set; }

        /// <summary>Runs on the database's thread.</summary>
        public void Take()
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                Failure = ExceptionDispatchInfo.Capture(e);
            }
            Done.Set();
        }

        public void Dispose() => Done.Dispose();
    }

    private SqliteCommand Bind(string sql, ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            prepared[sql] = command = new SqliteCommand(sql, connection);
            for (var i = 1; i <= values.Length; i++)
                command.Parameters.AddWithValue($"?{i}", null);
        }
        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i] ?? DBNull.Value;
        return command;
    }

    private static string Schema()
    {
        using var reader = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("Schema.sql")!);
        return reader.ReadToEnd();
    }
}

internal static class NullableColumns
{
    public static string? TextOrNull(this SqliteDataReader row, int column) =>
        row.IsDBNull(column) ? null : row.GetString(column);

    public static long? NumberOrNull(this SqliteDataReader row, int column) =>
        row.IsDBNull(column) ? null : row.GetInt64(column);
}
