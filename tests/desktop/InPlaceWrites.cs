namespace Spindrift.Tests.Desktop;

/// <summary>
/// Counts the writes into a file under its own name. Between such a write's first byte and its last the file is neither
/// its old version nor its new, so a kill in that moment leaves it torn, however seldom a kill happens to hit it.
/// A file that is only ever replaced whole, by renaming a finished draft onto it, is never written under its name.
/// </summary>
public sealed class InPlaceWrites : IDisposable
{
    private readonly FileSystemWatcher _watcher;
    private int _count;

    public InPlaceWrites(string path)
    {
        string name = Path.GetFileName(path);
        // This also counts a change of the file's times or mode, which the game makes only by writing. A rename onto the
        // file counts for nothing.
        _watcher = new FileSystemWatcher(Path.GetDirectoryName(path)!) { NotifyFilter = NotifyFilters.Size };
        _watcher.Changed += (_, change) =>
        {
            if (change.Name == name)
                Interlocked.Increment(ref _count);
        };
        _watcher.EnableRaisingEvents = true;
    }

    public int Count => Volatile.Read(ref _count);

    public void Dispose() => _watcher.Dispose();
}
