/*
 * Keeps installs, tokens and the players' records in one SQLite file, over a single connection.
 * The constructor opens the file and creates what is missing. Transact then runs a piece of work
 * under the lock, and the Execute and Query calls made inside that work join its transaction.
 * Execute and Query do not take the lock themselves.
 */
using Microsoft.Data.Sqlite;

namespace Wardlight.Server;

/// <summary>The SQLite data base. It runs one transaction at a time.</summary>
internal sealed class Store : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS installs (id TEXT PRIMARY KEY, player TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS tokens (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            hash TEXT NOT NULL UNIQUE,
            player TEXT NOT NULL,
            json TEXT NOT NULL
        );
        CREATE TABLE IF NOT EXISTS records (
            id INTEGER PRIMARY KEY,
            player TEXT NOT NULL,
            kind TEXT NOT NULL,
            key TEXT NOT NULL,
            json TEXT NOT NULL,
            UNIQUE (player, kind, key)
        );
        CREATE INDEX IF NOT EXISTS records_by_key ON records (kind, key);
        COMMIT;
        """;

    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;

    public Store(string file)
    {
        _connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            // If opening or the schema fails, no Store exists that a caller could dispose, so the
            // connection is closed here.
            _connection.Open();
            Execute(Schema);
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>The rows written since the data base was opened. It tells whether some work changed anything.</summary>
    public long Writes { get; private set; }

    /// <summary>
    /// When the work throws, Commit is skipped and disposing the transaction rolls it back. The
    /// work must not call Transact again: the lock would let the same thread in, but SQLite
    /// connections refuse a nested transaction.
    /// </summary>
    public T Transact<T>(Func<T> work)
    {
        lock (_gate)
        {
            using var transaction = _connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement whose parameters are $1, $2 and so on, and gives the number of rows that it wrote.</summary>
    public int Execute(string sql, params ReadOnlySpan<object> values)
    {
        using var command = Command(sql, values);
        var rows = command.ExecuteNonQuery();
        // ExecuteNonQuery gives -1 for statements that write no rows by nature, such as the
        // schema, and that must not lower the total.
        Writes += Math.Max(0, rows);
        return rows;
    }

    /// <summary>The first column of each row.</summary>
    public List<string> Query(string sql, params ReadOnlySpan<object> values)
    {
        // Rows are copied out before the reader closes. Numbers arrive as text, which
        // Records.Count parses.
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
            rows.Add(reader.GetString(0));
        return rows;
    }

    public void Dispose()
    {
        lock (_gate)
            _connection.Dispose();
    }

    private SqliteCommand Command(string sql, ReadOnlySpan<object> values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        // Parameters count from 1, so values[0] fills $1. The caller disposes the command.
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
