using Microsoft.Data.Sqlite;

namespace Quillmoor.SaveServer.Storage;

internal static class SqliteStatements
{
    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>A statement compiled once and run many times with fresh parameter values.</summary>
    public static SqliteCommand Prepare(SqliteConnection connection, string sql, params string[] parameterNames)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // DBNull only holds the place: callers find a parameter by this name, such as "$id", and
        // set its value before running.
        foreach (var name in parameterNames)
            command.Parameters.Add(new SqliteParameter { ParameterName = name, Value = DBNull.Value });
        command.Prepare();
        // Left undisposed, since the caller keeps the command and must dispose it.
        return command;
    }
}
