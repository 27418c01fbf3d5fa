namespace Spindrift.Desktop.Storage;

internal static class DataFolder
{
    /// <returns>The folder's full path.</returns>
    public static string Create(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Spindrift cannot use the data folder '{path}': {error.Message}");
        }
    }
}
