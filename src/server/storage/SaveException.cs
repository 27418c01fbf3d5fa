using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Spindrift.Server.Storage;

/// <summary>The save could not be read or written, and is as it was. The message is fit to show the player.</summary>
public sealed class SaveException(string path, Exception cause)
    : Exception($"The save {path} {Problem(cause)} and was left as it is: {cause.Message}", cause)
{
    private static string Problem(Exception cause) =>
        cause is UnauthorizedAccessException or SqliteException { SqliteErrorCode: SQLITE_READONLY or SQLITE_CANTOPEN or SQLITE_PERM }
            ? "cannot be written (is it, or its folder, read-only?)"
            : "cannot be used";
}
