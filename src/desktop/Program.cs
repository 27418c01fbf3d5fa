/*
 * Parses the arguments and plays the game, turning a LaunchException into one line on standard
 * error and exit code 1.
 */
using Spindrift.Desktop;

return CommandLine.Describe(Play).Parse(args).Invoke();

static int Play(LaunchOptions options)
{
    try
    {
        using var game = new DesktopGame(options);
        game.Run();
        return 0;
    }
    catch (LaunchException error)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
}
