using Microsoft.Data.Sqlite;

namespace Server.Storage;

/// <summary>One SQLite connection with its prepared statements. Arguments fill $1, $2 and so on.</summary>
sealed class Sql : IDisposable
{
    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> prepared = [];

    public Sql(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
    }

    /// <summary>The connection's own handle, for the calls of SQLite that the library does not wrap.</summary>
    public SQLitePCL.sqlite3 Handle => connection.Handle!;

    public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(Handle) == 0;

    /// <summary>
    /// Whether the file opened for reading alone: SQLite does so without a word when the process may not write it.
    /// </summary>
    public bool IsReadOnly => SQLitePCL.raw.sqlite3_db_readonly(Handle, "main") == 1;

    /// <returns>The number of rows changed.</returns>
    public int Execute(string statement, params ReadOnlySpan<object?> arguments) =>
        Bind(statement, arguments).ExecuteNonQuery();

    /// <summary>The first column of the first row; null when there is none.</summary>
    public int? Number(string statement, params ReadOnlySpan<object?> arguments) =>
        Bind(statement, arguments).ExecuteScalar() is long value ? (int)value : null;

    public List<T> Query<T>(string statement, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> arguments)
    {
        using var reader = Bind(statement, arguments).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        connection.Dispose();
    }

    SqliteCommand Bind(string statement, ReadOnlySpan<object?> arguments)
    {
        if (!prepared.TryGetValue(statement, out var command))
            prepared[statement] = command = new SqliteCommand(statement, connection);

        command.Parameters.Clear();
        for (int i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", arguments[i] ?? DBNull.Value);
        return command;
    }
}
