/*
 * Declares the command line with System.CommandLine and turns what was given into LaunchOptions
 * for the play callback. Each custom parser reads one token and reports a bad value through
 * AddError; the library then prints the message and play is not called. Size, renderer and server
 * stay null when they are not given, which leaves the choice to the game.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Spindrift.Desktop.Hosting;

namespace Spindrift.Desktop;

public static class CommandLine
{
    /// <summary>
    /// Both bounds are inclusive and hold for the width and the height alike, in window sides and
    /// in the error message.
    /// </summary>
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    public static RootCommand Describe(Func<LaunchOptions, int> play)
    {
        var size = new Option<(int, int)?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size. By default it is as tall as fits the desktop.",
            CustomParser = ParseSize,
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the settings and the saved game are kept.",
            DefaultValueFactory = _ => DefaultDataFolder,
            CustomParser = ParseDataFolder,
        };
        var renderer = new Option<Renderer?>("--renderer")
        {
            HelpName = "gl|software",
            Description = "How to draw. By default OpenGL where it works.",
            CustomParser = ParseRenderer,
        };
        var server = new Option<Uri?>("--server")
        {
            HelpName = "URL",
            Description = $"Play against this server, with the token in {ServerConnection.TokenVariable}.",
            CustomParser = ParseServer,
        };
        var devTools = new Option<bool>("--devtools") { Description = "Put the developer test components into the scene." };

        var command = new RootCommand("Spindrift: spin for gold, raid other islands, build your own.")
        {
            size, dataFolder, renderer, server, devTools,
        };
        // The number that play returns becomes the exit code of Invoke. GetRequiredValue finds a
        // folder even without --data-dir, since that option has a default factory.
        command.SetAction(given => play(new LaunchOptions
        {
            Size = given.GetValue(size),
            DataFolder = given.GetRequiredValue(dataFolder),
            Renderer = given.GetValue(renderer),
            Server = given.GetValue(server),
            WithDevTools = given.GetValue(devTools),
        }));
        return command;
    }

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet. Without it the answer
    /// would be an empty string, and the data would land in a folder relative to the current one.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Spindrift");

    private static (int, int)? ParseSize(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // "540x960" gives two parts that both pass. "540" gives one part, "1x2x3" three, and
        // "540x" an empty second part that is no number, so these end in the error.
        if (text.Split('x', 'X') is [var first, var second] && IsSide(first, out int width) && IsSide(second, out int height))
            return (width, height);
        given.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960, not '{text}'.");
        return null;
    }

    private static string ParseDataFolder(ArgumentResult given)
    {
        string path = given.Tokens[0].Value;
        if (path == "")
            given.AddError("--data-dir takes a folder, such as ~/spindrift, not an empty name.");
        return path;
    }

    private static Renderer? ParseRenderer(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // Matched by name, since the enum's own parser would take "0" as well.
        foreach (var choice in Enum.GetValues<Renderer>())
        {
            // Case is ignored, so "gl", "GL" and "Gl" all pick the same renderer.
            if (text.Equals(choice.ToString(), StringComparison.OrdinalIgnoreCase))
                return choice;
        }
        given.AddError($"--renderer takes gl or software, not '{text}'.");
        return null;
    }

    private static Uri? ParseServer(ArgumentResult given)
    {
        // The first test asks for an absolute http or https address without user name, query or
        // fragment. Plain http then goes on to the second test, which only a loopback host such as
        // localhost passes. After an error the returned value no longer matters, since play does
        // not run.
        if (!Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var url)
            || url is not { Scheme: "http" or "https", UserInfo: "", Query: "", Fragment: "" })
        {
            given.AddError("--server takes a base address, such as https://game.example.com.");
        }
        else if (url is { Scheme: "http", IsLoopback: false })
        {
            given.AddError("--server takes plain http only for this computer, since the token would travel in the clear.");
        }
        return url;
    }

    /// <summary>
    /// The out value is filled even when the number is out of range, so callers must heed the
    /// result: 100 and 8192 pass, 99 and 8193 do not.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
}
