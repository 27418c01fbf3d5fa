namespace Spindrift.Desktop.Storage;

/// <summary>The folder of the settings and the save, which one copy of the game at a time may use.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "spindrift.lock";

    // How the runtime reports, by the system's own error number, a file that another process holds locked.
    private const int HeldByAnother = 11;

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream held)
    {
        Path = path;
        _lock = held;
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>Creates the folder where there is none, and holds it until disposed or until the process ends, however it ends.</summary>
    public static DataFolder Claim(string path)
    {
        string full;
        try
        {
            full = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Spindrift cannot use the data folder '{path}': {CauseOf(error, path)}");
        }
        try
        {
            // An exclusive share takes the system's lock on the file, which it lets go of when the process ends.
            var held = new FileStream(FileIn(full, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolder(full, held);
        }
        catch (IOException error) when (error.HResult == HeldByAnother)
        {
            throw new LaunchException($"Spindrift is already running with the data folder '{full}'.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Spindrift cannot write in the data folder '{full}': {error.Message}");
        }
    }

    /// <summary>The path of one of the game's files in the folder, which must not be taken by a folder.</summary>
    /// <exception cref="LaunchException">A folder has that name, which the system would only report as access denied.</exception>
    public static string FileIn(string folder, string name)
    {
        string path = System.IO.Path.Combine(folder, name);
        return Directory.Exists(path)
            ? throw new LaunchException($"Spindrift cannot use the data folder '{folder}': its {name} is a folder, not a file.")
            : path;
    }

    public void Dispose() => _lock.Dispose();

    // A link in the folder's place that leads nowhere makes the system say that the folder already exists.
    private static string CauseOf(Exception error, string path)
    {
        if (error is not IOException || new DirectoryInfo(path) is not { LinkTarget: not null } folder)
            return error.Message;
        try
        {
            var target = folder.ResolveLinkTarget(returnFinalTarget: true)!;
            return System.IO.Path.Exists(target.FullName)
                ? error.Message
                : $"it is a link to '{target.FullName}', which does not exist.";
        }
        catch (IOException)
        {
            // Only a loop, or a longer chain of links than the system follows, keeps the links from reaching an end.
            return "it is a link, and its links lead round in a loop.";
        }
        catch (UnauthorizedAccessException)
        {
            return error.Message;
        }
    }
}
