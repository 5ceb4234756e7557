using Microsoft.Data.Sqlite;

namespace Pickpaw.Storage;

/// <summary>One SQLite file, for one thread at a time. A write is on disk when its call returns.</summary>
public sealed class Database : IDisposable
{
    private const int GenericError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const string InMemory = ":memory:";

    private readonly SqliteConnection _connection;

    private Database(string path, string schema)
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _connection.Open();
            if (Scalar("PRAGMA integrity_check(1)") is not "ok")
                throw new SqliteException("The integrity check failed.", Corrupt);

            // Deleting the journal is what commits, and only EXTRA waits for that to reach the disk.
            Execute("PRAGMA synchronous = EXTRA");
            InTransaction(() =>
            {
                Execute(schema);

                // A garbled column name passes the integrity check, and would fail every statement that uses it.
                if (path != InMemory && ColumnsOf(schema).Except(Columns).Any())
                    throw new SqliteException("A column is missing.", Corrupt);
            });
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    private List<string> Columns => Query(
        row => row.GetString(0), "SELECT t.name || '.' || c.name FROM sqlite_schema t, pragma_table_info(t.name) c");

    /// <summary>
    /// Opens or creates the file. A damaged one is set aside, with a warning, and an empty one takes its place.
    /// </summary>
    public static Database Open(string path, string schema, Action<string> warn)
    {
        try
        {
            return new Database(path, schema);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is GenericError or Corrupt or NotADatabase)
        {
            warn($"{path} is damaged. It was kept as {DamagedFile.SetAside(path)}, and a new file takes its place.");
            return new Database(path, schema);
        }
    }

    /// <summary>Runs a statement whose parameters are $1, $2 and so on, and returns how many rows it changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row; null when there is no row.</summary>
    public object? Scalar(string sql, params object[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteScalar();
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> readRow, string sql, params object[] values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    /// <summary>Stores all of the changes or none.</summary>
    public void InTransaction(Action change)
    {
        using var transaction = _connection.BeginTransaction();
        change();
        transaction.Commit();
    }

    public void Dispose() => _connection.Dispose();

    private static List<string> ColumnsOf(string schema)
    {
        using var model = new Database(InMemory, schema);
        return model.Columns;
    }

    private SqliteCommand Prepare(string sql, object[] values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
