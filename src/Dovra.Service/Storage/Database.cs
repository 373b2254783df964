using Microsoft.Data.Sqlite;

namespace Dovra.Service;

/// <summary>
/// One SQLite connection with its prepared statements. Every statement runs inside <see cref="Transact"/> and takes
/// its values as the parameters ?1, ?2, ...
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly Lock turn = new();
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public Database(string file)
    {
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
    public T Transact<T>(Func<T> work)
    {
        lock (turn)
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

    public void Dispose()
    {
        lock (turn)
        {
            foreach (var command in prepared.Values)
                command.Dispose();
            prepared.Clear();
            connection.Dispose();
        }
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
