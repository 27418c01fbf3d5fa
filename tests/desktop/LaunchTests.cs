/*
 * Starts the game as a process of its own with options, data folders or environment variables that
 * should stop it or shape its start, then judges it by exit code, output lines, files and window.
 * The test framework makes a new instance for each case, so each gets an empty temporary folder,
 * which Dispose deletes. Tests that must get as far as a window make a VirtualDisplay first; the
 * others pass null for it. The token tests hold the server's end themselves, as a bare listener,
 * and start the game through PlayAgainst.
 */
using System.Net;
using System.Net.Sockets;

namespace Spindrift.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory();

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData("--size 540", "--size takes")]
    [InlineData("--size 0x960", "--size takes")]
    [InlineData("--renderer vulkan", "--renderer takes gl or software, not 'vulkan'")]
    [InlineData("--renderer 0", "--renderer takes")]
    [InlineData("--data-dir ", "--data-dir takes a folder")]
    [InlineData("--server http://game.example.com", "plain http only")]
    [InlineData("--server game.example.com", "base address")]
    [InlineData("--server https://game.example.com", "SPINDRIFT_TOKEN")]
    public void A_bad_option_gets_a_clear_error(string arguments, string error)
    {
        // A case about --data-dir brings its own; the others get the temporary folder put in
        // front, so "--size 540" becomes --data-dir, the folder, --size, 540. The trailing space
        // of "--data-dir " matters: splitting there yields a second, empty argument.
        string[] options = arguments.StartsWith("--data-dir") ? arguments.Split(' ') : ["--data-dir", _data.FullName, .. arguments.Split(' ')];
        using var game = new GameProcess(null, options);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains(error));
    }

    /// <summary>
    /// The bare InlineData passes no renderer option at all, so the game's own choice of renderer
    /// is covered too.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("--renderer", "GL")]
    [InlineData("--renderer", "Software")]
    public void Without_a_display_the_game_says_so_in_one_line(params string[] options)
    {
        using var game = new GameProcess(null, ["--data-dir", _data.FullName, .. options]);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains("needs a display"));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_refuses_to_start()
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(display, "--data-dir", _data.FullName);
        // The save file is the sign that the first copy has got going in the folder. Without this
        // wait the two copies would race, and the second might be the one that wins.
        first.WaitUntil(() => File.Exists(Path.Combine(_data.FullName, "save.db")), "the first copy has its save");

        using var second = new GameProcess(display, "--data-dir", _data.FullName);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains(second.Output, line => line.Contains($"already running with the data folder '{_data.FullName}'"));
        Assert.False(first.HasExited);
    }

    /// <summary>
    /// In each expected text {0} becomes the data folder and {1} the path "gone" beside it, filled
    /// in by string.Format at the end of the test.
    /// </summary>
    [Theory]
    [InlineData("its lock links nowhere", "cannot write in the data folder '{0}'")]
    [InlineData("it links in a loop", "cannot use the data folder '{0}': it is a link, and its links lead round in a loop.")]
    [InlineData("it links nowhere", "cannot use the data folder '{0}': it is a link to '{1}', which does not exist.")]
    [InlineData("its lock is a folder", "cannot use the data folder '{0}': its spindrift.lock is a folder, not a file.")]
    [InlineData("its save is a folder", "cannot use the data folder '{0}': its save.db is a folder, not a file.")]
    public void A_data_folder_that_cannot_be_used_stops_the_start_with_that_cause(string fault, string cause)
    {
        string folder = Path.Combine(_data.FullName, "data"), gone = Path.Combine(_data.FullName, "gone");
        switch (fault)
        {
            case "its lock links nowhere":
                // As in a read-only folder, the first file cannot be made; unlike a folder's mode, this holds for root as well.
                Directory.CreateDirectory(folder);
                // The link's target lies in a folder that does not exist, so creating a file
                // through the link fails.
                File.CreateSymbolicLink(Path.Combine(folder, "spindrift.lock"), Path.Combine(gone, "lock"));
                break;
            case "it links in a loop":
                // Two links that name each other. A link can be made before its target exists, so
                // the order of the two does not matter.
                File.CreateSymbolicLink(folder, gone);
                File.CreateSymbolicLink(gone, folder);
                break;
            case "it links nowhere":
                Directory.CreateSymbolicLink(folder, gone);
                break;
            case "its lock is a folder" or "its save is a folder":
                // CreateDirectory makes the missing parents as well, so the data folder comes into
                // being along with the folder that sits in a file's place.
                Directory.CreateDirectory(Path.Combine(folder, fault.Contains("lock") ? "spindrift.lock" : "save.db"));
                break;
        }
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, "--data-dir", folder);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains(string.Format(cause, folder, gone)));
    }

    /// <summary>
    /// Each token breaks a request header in another way: one by a line break, one by a character
    /// outside ASCII. Both of its readable parts contain "half", so the last check catches either
    /// part if it leaks into the output.
    /// </summary>
    [Theory]
    [InlineData("first-half\r\nsecond-half")]
    [InlineData("first-half\u00e9second-half")]
    public void A_token_that_no_request_can_carry_is_refused_before_anything_is_sent(string token)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var display = new VirtualDisplay();
        using var game = PlayAgainst(server, display, token);
        // Waiting for either outcome lets a wrong one fail at the next check instead of running
        // into a timeout. Nothing accepts the connection, so one made before the game ended would
        // still be pending.
        game.WaitUntil(() => game.HasExited || server.Pending(), "the game ends or asks the server");

        Assert.False(server.Pending());
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains("The token in SPINDRIFT_TOKEN holds a line break or another"));
        Assert.DoesNotContain(game.Output, line => line.Contains("half"));
    }

    [Fact]
    public void A_token_saved_with_a_closing_line_break_goes_out_without_it()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var display = new VirtualDisplay();
        using var game = PlayAgainst(server, display, "the-token\r\n");
        game.WaitUntil(() => game.HasExited || server.Pending(), "the game asks the server or ends");

        Assert.False(game.HasExited, string.Join('\n', game.Output));
        // An HTTP request's head ends at the first empty line. The loop also stops on null, which
        // is what ReadLine returns if the game closes the connection early.
        using var request = new StreamReader(server.AcceptTcpClient().GetStream());
        var head = new List<string>();
        for (string? line = request.ReadLine(); !string.IsNullOrEmpty(line); line = request.ReadLine())
            head.Add(line);

        // Compares whole lines, so anything left behind the token would fail.
        Assert.Contains("Authorization: Bearer the-token", head);
    }

    /// <summary>
    /// The expected sizes go with a desktop 540 wide and 960 high, and the tighter side sets the
    /// scale for both. 1080x540 is halved for its width to 540x270, and 540x1920 is halved for its
    /// height to 270x960. Another size for VirtualDisplay needs new cases here.
    /// </summary>
    [Theory]
    [InlineData("8192x8192", "540x540")]
    [InlineData("1080x540", "540x270")]
    [InlineData("540x1920", "270x960")]
    public void A_window_larger_than_the_desktop_is_fitted_into_it_with_its_shape(string asked, string fitted)
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, "--data-dir", _data.FullName, "--size", asked);
        // The pattern is anchored at both ends, so a window that merely has the name within its
        // title does not count.
        game.WaitUntil(() => display.Do("search --name ^Spindrift$") != "", "the window opens");

        Assert.Contains($"Geometry: {fitted}", display.Do("search --name ^Spindrift$ getwindowgeometry"));
        string notice = $"{asked} is larger than the desktop's {VirtualDisplay.Width}x{VirtualDisplay.Height}; opening at {fitted}.";
        game.WaitUntil(() => game.Output.Any(line => line.Contains(notice)), "the game says so");
    }

    [Fact]
    public void Without_any_font_the_game_says_what_to_install_and_ends()
    {
        string fontList = Path.Combine(_data.FullName, "fonts.conf");
        // This configuration names a cache folder but no font folder, so fontconfig finds nothing,
        // whatever the computer has installed.
        File.WriteAllText(fontList, $"<fontconfig><cachedir>{_data.FullName}</cachedir></fontconfig>");
        using var display = new VirtualDisplay();
        using var game = GameProcess.WithEnvironment(
            display, new Dictionary<string, string> { ["FONTCONFIG_FILE"] = fontList }, "--data-dir", _data.FullName);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains("found no font on this computer: install"));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_stops_the_start_and_is_left_untouched()
    {
        string save = Path.Combine(_data.FullName, "save.db");
        File.WriteAllText(save, "not a database, but somebody's only copy");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, "--data-dir", _data.FullName);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains(save));
        // Reading the text back shows that the failed start neither replaced nor emptied the file.
        Assert.Equal("not a database, but somebody's only copy", File.ReadAllText(save));
    }

    /// <summary>
    /// The listener must have been started before this call: it asks for port 0, and LocalEndpoint
    /// tells the port that the system chose only after Start.
    /// </summary>
    private GameProcess PlayAgainst(TcpListener server, VirtualDisplay display, string token) => GameProcess.WithEnvironment(
        display, new Dictionary<string, string> { ["SPINDRIFT_TOKEN"] = token },
        "--data-dir", _data.FullName, "--server", $"http://{server.LocalEndpoint}");
}
