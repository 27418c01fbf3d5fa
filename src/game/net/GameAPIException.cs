namespace Spindrift.Net;

/// <summary>A server operation has failed; the message says why.</summary>
public sealed class GameAPIException(string message) : Exception(message);
