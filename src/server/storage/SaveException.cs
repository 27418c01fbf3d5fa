namespace Spindrift.Server.Storage;

/// <summary>The save could not be read or written, and is as it was. The message is fit to show the player.</summary>
public sealed class SaveException(string path, Exception cause)
    : Exception($"The save {path} cannot be used and was left as it is: {cause.Message}", cause);
