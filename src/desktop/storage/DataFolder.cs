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
            throw new LaunchException($"Spindrift cannot use the data folder '{path}': {error.Message}");
        }
        try
        {
            // An exclusive share takes the system's lock on the file, which it lets go of when the process ends.
            var held = new FileStream(System.IO.Path.Combine(full, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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

    public void Dispose() => _lock.Dispose();
}
