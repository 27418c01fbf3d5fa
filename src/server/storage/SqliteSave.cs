using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;
using Spindrift.Server.Rules;

namespace Spindrift.Server.Storage;

/// <summary>Keeps the game as one JSON document in an SQLite file. A transaction is on disk before it returns.</summary>
public sealed class SqliteSave : ISave, IDisposable
{
    private const long FormatVersion = 1;

    private static readonly JsonSerializerOptions Json = new()
    {
        RespectNullableAnnotations = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    private readonly string _path;
    private readonly SqliteConnection _connection;

    private SqliteSave(string path)
    {
        _path = Path.GetFullPath(path);
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _path, Pooling = false }.ToString());
    }

    /// <summary>Opens the save, or starts a new game where there is none.</summary>
    /// <exception cref="SaveException">The file is not a save that this version can read, or it cannot be written.</exception>
    public static SqliteSave Open(string path)
    {
        var save = new SqliteSave(path);
        try
        {
            save.Prepare();
            return save;
        }
        catch (Exception error) when (IsStorageFault(error))
        {
            save.Dispose();
            throw new SaveException(save._path, error);
        }
    }

    public T Transact<T>(Func<SavedGame, T> change)
    {
        try
        {
            // The write lock is taken before reading, so two processes on one file cannot both spend the same gold.
            using var transaction = _connection.BeginTransaction(deferred: false);
            var before = ReadDocument();
            var game = Parse(before);
            var result = change(game);
            var after = JsonSerializer.Serialize(game, Json);
            if (after != before)
                Execute("UPDATE save SET game = $game", after);
            transaction.Commit();
            return result;
        }
        catch (Exception error) when (IsStorageFault(error))
        {
            throw new SaveException(_path, error);
        }
    }

    public void Dispose() => _connection.Dispose();

    private static bool IsStorageFault(Exception error) =>
        error is SqliteException or JsonException or InvalidDataException or IOException or UnauthorizedAccessException;

    private static SavedGame Parse(string document) =>
        JsonSerializer.Deserialize<SavedGame>(document, Json) is { IsPlayable: true } game
            ? game
            : throw new InvalidDataException("The game in it is damaged.");

    private void Prepare()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path) ?? _path);
        _connection.Open();

        using var transaction = _connection.BeginTransaction(deferred: false);
        if (Execute("SELECT count(*) FROM sqlite_schema") is 0L)
        {
            Execute($"PRAGMA user_version = {FormatVersion}");
            Execute("CREATE TABLE save (game TEXT NOT NULL)");
            Execute("INSERT INTO save VALUES ($game)", JsonSerializer.Serialize(new SavedGame(), Json));
        }

        if (Execute("PRAGMA user_version") is not FormatVersion)
            throw new InvalidDataException("It was written by another program or another version of the game.");
        Parse(ReadDocument());
        // Written once, so that a save which cannot be written stops the start instead of every spin after it.
        // Rewriting the version always touches the file, where an unchanged row would be skipped.
        Execute($"PRAGMA user_version = {FormatVersion}");
        transaction.Commit();
    }

    private string ReadDocument() =>
        Execute("SELECT game FROM save") as string ?? throw new InvalidDataException("It holds no game.");

    private object? Execute(string sql, string? game = null)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        if (game is not null)
            command.Parameters.AddWithValue("$game", game);
        return command.ExecuteScalar();
    }
}
