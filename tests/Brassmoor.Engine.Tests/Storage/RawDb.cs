/*
 * Opens its own connection to a save file, apart from the store under test, so tests can prepare a
 * file or see what has really been committed.
 */
using Microsoft.Data.Sqlite;

namespace Brassmoor.Engine.Tests.Storage;

/// <summary>Direct SQL on a save file, to build odd files and to look at what the store wrote.</summary>
internal static class RawDb
{
    /// <summary>
    /// Pooling is off so that disposing the connection truly closes the file, which tests then
    /// copy, move or delete. The caller owns the connection.
    /// </summary>
    public static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    public static void Execute(string path, string sql)
    {
        using SqliteConnection connection = Open(path);
        Execute(connection, sql);
    }

    /// <summary>
    /// Works on the caller's connection, so a transaction or a per-connection setting stays in
    /// force afterwards.
    /// </summary>
    public static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public static List<string> Rows(string path, string sql)
    {
        using SqliteConnection connection = Open(path);
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        using SqliteDataReader reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
        {
            var fields = new string[reader.FieldCount];
            // Formats numbers the same under any culture, and turns NULL into an empty field.
            for (int i = 0; i < fields.Length; i++) fields[i] = Convert.ToString(reader.GetValue(i), System.Globalization.CultureInfo.InvariantCulture) ?? "";
            rows.Add(string.Join("|", fields));
        }
        return rows;
    }
}
