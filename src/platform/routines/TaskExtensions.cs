namespace Spindrift.Platform.Routines;

public static class TaskExtensions
{
    /// <summary>Lets the task run on by itself. Its failure is logged like that of any step.</summary>
    public static void Forget(this Task task) => _ = LogFailureAsync(task);

    private static async Task LogFailureAsync(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Escaped(error);
        }
    }
}
