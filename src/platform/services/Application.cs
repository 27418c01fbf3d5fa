/*
 * Passes the frame rate and the wish to quit on to the current runtime, which holds both.
 */
namespace Spindrift.Platform.Services;

public static class Application
{
    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        // Zero and negative rates become 1.
        set => Runtime.Current.TargetFrameRate = Math.Max(1, value);
    }

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
