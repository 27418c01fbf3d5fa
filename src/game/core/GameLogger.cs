/*
 * Gives the game one entry point for error messages, which it passes to Log.Error unchanged.
 */
namespace Spindrift.Core;

public static class GameLogger
{
    public static void LogError(string message) => Log.Error(message);
}
