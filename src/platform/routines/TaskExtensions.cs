namespace Spindrift.Platform.Routines;

public static class TaskExtensions
{
    /// <summary>Lets the task run on by itself. Its failure is logged like that of any step.</summary>
    public static async void Forget(this Task task) => await task;
}
