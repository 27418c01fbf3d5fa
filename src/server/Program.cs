using Spindrift.Server.Storage;

namespace Spindrift.Server;

/// <summary>Runs the server alone. The one optional argument is the path of the save.</summary>
internal static class Program
{
    private const int Port = 8080;
    private const string TokenVariable = "SPINDRIFT_TOKEN";

    private static string DefaultSavePath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "spindrift",
        "server.db");

    private static async Task<int> Main(string[] args)
    {
        var token = Environment.GetEnvironmentVariable(TokenVariable);
        if (string.IsNullOrWhiteSpace(token))
            return Fail($"Set {TokenVariable} to the token that the game will send.");

        var savePath = args.FirstOrDefault() ?? DefaultSavePath;
        try
        {
            await using var server = await LocalServer.StartAsync(token, savePath, Port);
            Console.WriteLine($"Serving {savePath} on {server.BaseUrl}. Ctrl-C stops.");

            // Whatever was answered is already saved, so a signal may simply end the process.
            await Task.Delay(Timeout.Infinite);
            return 0;
        }
        catch (Exception error) when (error is SaveException or IOException)
        {
            return Fail(error.Message);
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
