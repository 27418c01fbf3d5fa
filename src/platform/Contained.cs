namespace Spindrift.Platform;

/// <summary>Runs game code so that an exception in it is logged and the frame goes on.</summary>
internal static class Contained
{
    public static void Run(Action step) => Run(step, static step => step());

    public static void Run<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception error)
        {
            Log.Escaped(error);
        }
    }
}
