namespace Spindrift.Core;

/// <summary>Runs one step of a flow so that its failure is logged, as the prefix and the message, and the flow goes on.</summary>
public static class Guard
{
    /// <returns>Whether the step ran to its end.</returns>
    public static bool Run(string prefix, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            GameLogger.LogError(prefix + error.Message);
            return false;
        }
    }
}
