/*
 * Plays the game in a window on a virtual display and judges it by what shows there, by the saved
 * game, by the settings file and by the output. Most tests start a LocalServer on the save and
 * queue the outcomes of coming spins before the game starts, so the story is fixed. WindowPlayer
 * repeats a click or a press until a condition holds, because a single one may fall on a curtain
 * or an animation. The kill test has no server: the game plays on its own save, which the test
 * reads between lives.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text.Json;
using Spindrift.Server;
using Spindrift.Server.Rules;
using Spindrift.Server.Storage;
using Spindrift.Spin;
using Xunit.Abstractions;

namespace Spindrift.Tests.Desktop;

/// <summary>Plays the real program with a real mouse, on a display of its own.</summary>
public sealed class RealWindowTests(Sights sights, ITestOutputHelper output) : IClassFixture<Sights>, IDisposable
{
    /// <summary>
    /// Fixed points in the same coordinates as a Sight's Middle, since both go to the same click
    /// methods. They do not follow the layout: when a page moves its buttons, these must be moved
    /// by hand. StealCard here is a point to click, while sights.StealCard is a picture to look
    /// for.
    /// </summary>
    private static readonly Vector2 BuildButton = new(140, 200), FirstCard = new(110, 200), LastCard = new(970, 200);
    private static readonly Vector2 ExitButton = new(980, 1650), StealCard = new(540, 900), StealOk = new(540, 560);
    private static readonly Vector2 ClaimButton = new(540, 415), CollectButton = new(540, 630), BoxButton = new(980, 420);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory();

    /// <summary>
    /// With a LocalServer this is the server's save. In the kill test, which gives no server, it is
    /// the one the game itself keeps in its data folder.
    /// </summary>
    private string SavePath => Path.Combine(_data.FullName, "save.db");
    private string SettingsPath => Path.Combine(_data.FullName, "settings.json");
    private string[] Arguments => ["--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}", "--data-dir", _data.FullName];

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData("gl")]
    [InlineData("software")]
    public async Task A_player_spins_builds_and_leaves(string renderer)
    {
        await using var server = await LocalServer.StartAsync(GameProcess.Token, SavePath);
        // Twenty gold prizes in a row keep raids away while auto-spin runs, since a raid would
        // open its page over the wheel.
        server.Game.Next.Spin([.. Enumerable.Repeat(Prize.Gold, 20)]);
        using var display = new VirtualDisplay();
        string sound = Path.Combine(_data.FullName, "sound.raw");
        using var game = GameProcess.WithTokenAndSound(
            display, sound, [.. Arguments, "--renderer", renderer, "--server", server.BaseUrl]);
        var player = new WindowPlayer(game, display, sights);

        player.WaitFor(sights.CheckinClose);
        Assert.NotEmpty(display.Do("search --name ^Spindrift$"));
        game.WaitUntil(() => MusicPlays(sound), "the music plays");
        // The start-up's curtain comes half a second after the wheel and takes the clicks for a while.
        player.ClickUntil(sights.CheckinClose.Middle, sights.SpinButton);
        player.ClickUntil(sights.SpinButton.Middle, sights.Reward);
        player.Save($"window-{renderer}");
        // Held past the settling of the spin that it starts, the button leaves auto-spin on, which a tap ends.
        int spins = SpinsMade(server.Game.Saved);
        display.Hold(sights.SpinButton.Middle, seconds: 1.5f);
        // One more spin could be the one that the press itself started; the second shows that the
        // wheel goes on alone. With 1 spin made before, this waits for 3.
        game.WaitUntil(() => SpinsMade(server.Game.Saved) >= spins + 2, "auto-spin spins on");
        display.Click(sights.SpinButton.Middle.X, sights.SpinButton.Middle.Y);
        player.WaitFor(sights.SpinButton);
        player.ClickUntil(BuildButton, sights.PageClose);
        // The proof is taken from the server's save and not from the picture, so the click must
        // have gone all the way through.
        player.ClickUntil(FirstCard, () => server.Game.Saved.BuildingLevels[0] > 0, "a building stands");
        display.Do("key F5");
        player.WaitFor(sights.SpinButton);
        player.ClickUntil(ExitButton, () => game.HasExited, "the game ends");

        Assert.Equal(0, game.WaitForExit());
        // The token is put into the pattern as it is, so it must hold no character that has a
        // meaning in a regular expression.
        Assert.DoesNotMatch($"Exception|OpenGL|{GameProcess.Token}", string.Join('\n', game.Output));
    }

    [Fact]
    public async Task The_days_gift_is_paid_once_and_a_full_gauge_lands_its_buff_in_the_bar()
    {
        await using var server = await LocalServer.StartAsync(GameProcess.Token, SavePath);
        // One short of full, so the next spin fills the gauge, which grants the buff and sets the
        // gauge back to 0.
        server.Game.Edit(saved => saved.Gauge = Tuning.FullGauge - 1);
        server.Game.Next.Spin(Prize.Gold).Buff(BuffKind.DoubleGold);
        using var display = new VirtualDisplay();
        string[] arguments = [.. Arguments, "--server", server.BaseUrl];

        using (var game = GameProcess.WithToken(display, arguments))
        {
            var player = new WindowPlayer(game, display, sights);
            player.ClickUntil(ClaimButton, () => server.Game.Saved.CheckinStreak == 1, "the gift is claimed");
            player.ClickUntil(CollectButton, sights.SpinButton);

            // A short buff ahead of the new one: the new one shows behind it, and moves up when this one runs out.
            server.Game.Play(rules => rules.GrantBuff(BuffKind.DoubleAttack, TimeSpan.FromSeconds(20)));
            player.ClickUntil(sights.SpinButton.Middle, () => server.Game.Saved.Gauge == 0, "the gauge is emptied");
            // These two waits must keep their order. The 20 seconds are also the time that the
            // spin has to finish in: if the first buff ran out sooner, the new one would not be
            // seen in second place.
            player.WaitFor(sights.GoldBuffSecond);
            player.WaitFor(sights.GoldBuffFirst);
            player.ClickUntil(sights.GoldBuffFirst.Middle, sights.BuffPopup);
            player.ClickUntil(BoxButton, sights.BoxPopup);
        }

        // A second start against the same server, which already has today's claim on record.
        using (var again = GameProcess.WithToken(display, arguments))
        {
            // The check inside "meanwhile" catches a check-in page that shows before the wheel
            // does; the one after the pause catches a page that comes late.
            again.WaitUntil(
                () => sights.SpinButton.IsOn(display),
                "the wheel shows",
                meanwhile: () => Assert.False(sights.CheckinClose.IsOn(display)));
            // A start can bring up the check-in a moment after the wheel, so a look at once would
            // prove nothing.
            Thread.Sleep(TimeSpan.FromSeconds(2));
            Assert.False(sights.CheckinClose.IsOn(display));
        }
    }

    [Fact]
    public async Task A_player_builds_an_island_to_its_end_and_moves_on_to_the_next()
    {
        var island = new IslandPlan(1);
        await using var server = await LocalServer.StartAsync(GameProcess.Token, SavePath);
        // Price counts buildings from 1 while the array counts from 0, so building 5 is the last
        // entry. It stands at level 1 with the gold for exactly level 2, which makes the first
        // upgrade succeed and the next one fail for want of coins.
        server.Game.Edit(saved => (saved.Gold, saved.BuildingLevels) = (island.Price(5, 2), [3, 3, 3, 3, 1]));
        server.Game.Next.Spin([.. Enumerable.Repeat(Prize.Gold, 20)]);
        using var display = new VirtualDisplay();
        using var game = GameProcess.WithToken(display, [.. Arguments, "--server", server.BaseUrl]);
        var player = new WindowPlayer(game, display, sights);
        int LighthouseLevel() => server.Game.Saved.BuildingLevels[^1];

        player.CloseTheCheckin();
        player.ClickUntil(BuildButton, sights.PageClose);
        player.ClickUntil(LastCard, () => LighthouseLevel() == 2, "the lighthouse grows");
        player.ClickUntil(LastCard, () => game.Output.Any(line => line.Contains("Not enough coins")), "the upgrade is refused");

        // The wheel pays for the last level.
        server.Game.Edit(saved => saved.Gold += island.Price(5, 3));
        // The gold was added at the server, behind the window's back, so a spin is played before
        // the card is clicked again.
        player.ClickUntil(ExitButton, sights.SpinButton);
        player.ClickUntil(sights.SpinButton.Middle, sights.Reward);
        player.ClickUntil(BuildButton, sights.PageClose);
        player.ClickUntil(LastCard, () => LighthouseLevel() == 3, "the island is complete");
        player.ClickUntil(sights.TreasureChest, () => server.Game.Saved.TreasureClaimed, "the treasure is claimed");
        player.ClickUntil(sights.NextIsland, () => server.Game.Saved.IslandId == 2, "the player moves on");
        // The map comes first and the new island's build page after it, which is why the first
        // card can be clicked without going through the wheel.
        player.WaitFor(sights.Map);
        player.WaitFor(sights.PageClose);
        player.ClickUntil(FirstCard, () => server.Game.Saved.BuildingLevels[0] > 0, "a building stands on the new island");
        player.ClickUntil(ExitButton, sights.SpinButton);

        Assert.DoesNotMatch("Exception", string.Join('\n', game.Output));
    }

    [Fact]
    public async Task Auto_spin_waits_for_each_raid_and_a_reset_in_mid_raid_leads_back_to_the_wheel()
    {
        await using var server = await LocalServer.StartAsync(GameProcess.Token, SavePath);
        // Four raids with four rivals, yet two defences, because two attacks are struck: the first
        // attack, against the fox, is abandoned with F5. The second meets the fox undefended, the
        // third the octopus defended, and the steal goes to the bear. The gold behind them lets
        // auto-spin run on without another raid.
        server.Game.Next
            .Spin([Prize.Attack, Prize.Attack, Prize.Attack, Prize.Steal, .. Enumerable.Repeat(Prize.Gold, 20)])
            .Against(Rival.Fox, Rival.Fox, Rival.Octopus, Rival.Bear)
            .Defended(false, true);
        using var display = new VirtualDisplay();
        using var game = GameProcess.WithToken(display, [.. Arguments, "--server", server.BaseUrl]);
        var player = new WindowPlayer(game, display, sights);
        // The server holds an offer from the spin that wins an attack until the strike, so a
        // change to null shows that the strike was accepted.
        bool MayAttack() => server.Game.Saved.AttackOffer is not null;

        player.CloseTheCheckin();
        player.ClickUntil(sights.SpinButton.Middle, sights.PageClose);
        display.Do("key F5");
        player.WaitFor(sights.SpinButton);

        // Held, the button starts auto-spin, once the curtain has gone: it takes presses as it slides away.
        int spins = SpinsMade(server.Game.Saved);
        // Compares against a count taken after the reset, so the earlier spin cannot pass for the
        // start of auto-spin.
        player.HoldUntil(sights.SpinButton.Middle, () => SpinsMade(server.Game.Saved) > spins, "auto-spin starts");
        player.WaitFor(sights.PageClose);
        player.ClickUntil(sights.FoxTarget, () => !MayAttack(), "the attack page's strike");
        // No click is made here: an offer can appear only because auto-spin went on by itself
        // after the strike.
        game.WaitUntil(MayAttack, "auto-spin wins the next attack");
        player.WaitFor(sights.PageClose);
        player.ClickUntil(sights.OctopusTarget, () => !MayAttack(), "the legacy attack page's strike");
        player.WaitFor(sights.StealCard);
        // Taken again while the steal page is up, so that only a spin after the steal fulfils the
        // next wait.
        spins = SpinsMade(server.Game.Saved);
        // The clicks alternate between a card and the confirmation, as the test cannot tell which
        // of the two the page is waiting for.
        player.ClickUntil(() => SpinsMade(server.Game.Saved) > spins, "auto-spin goes on after the steal", StealCard, StealOk);

        Assert.DoesNotMatch("Exception", string.Join('\n', game.Output));
    }

    [Fact]
    public void Without_OpenGL_the_window_falls_back_to_software_by_itself()
    {
        // Switches off the display's GLX extension, without which a window gets no OpenGL context.
        using var display = new VirtualDisplay("-extension", "GLX");
        // A server that never answers keeps the splash up.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        // The system completes connections to a started listener even if nobody accepts them. The
        // game's request therefore hangs, where a closed port would refuse it at once.
        silent.Start();
        using var game = GameProcess.WithToken(display, [.. Arguments, "--server", $"http://{silent.LocalEndpoint}"]);

        new WindowPlayer(game, display, sights).WaitFor(sights.Splash);

        Assert.Contains(game.Output, line => line.Contains("drawing in software"));
    }

    /// <summary>
    /// SPINDRIFT_KILLS=N kills it more often, and SPINDRIFT_KILL_SEED=S kills it at the moments of the run that printed S.
    /// </summary>
    [Fact]
    public void A_killed_game_keeps_every_answered_spin_and_readable_settings()
    {
        const int LatestKillMilliseconds = 1500;
        // With the default of 3, lives 0 and 2 play and life 1 dies in its start-up. Fewer than 2
        // kills leave the start-up case out.
        int kills = int.Parse(Environment.GetEnvironmentVariable("SPINDRIFT_KILLS") ?? "3");
        int seed = int.TryParse(Environment.GetEnvironmentVariable("SPINDRIFT_KILL_SEED"), out int given) ? given : Random.Shared.Next();
        output.WriteLine($"Kill moments from SPINDRIFT_KILL_SEED={seed}");
        var moments = new Random(seed);
        var (zone, today) = ZoneAtNoon();
        using var display = new VirtualDisplay();
        // Made before the first life and kept through all of them, so its count covers each
        // settings write of the whole run.
        using var inPlace = new InPlaceWrites(SettingsPath);
        // Marks today's check-in as done, or its page would cover the wheel in each life. This
        // also creates the save before the game first opens it.
        WithSave(saved => (saved.LastCheckin, saved.CheckinStreak) = (today, 1));
        bool settingsSaved = false;
        for (int life = 0; life < kills; life++)
        {
            int spinsBefore = WithSave(SpinsMade);
            bool diesInStartUp = life % 3 == 1;
            using (var game = GameProcess.InTimeZone(display, zone, Arguments))
            {
                if (!diesInStartUp)
                {
                    // Held, the button switches auto-spin, which saves the switch and spins on. A game that finds auto-spin
                    // to resume resumes it at its start instead, and saves then.
                    var player = new WindowPlayer(game, display, sights);
                    // Null in the first life and the stored switch in later ones. Any change
                    // counts, since a life may turn auto-spin on or off.
                    string? before = StoredAutoSpin();
                    player.HoldUntil(sights.SpinButton.Middle, () => StoredAutoSpin() != before, "the settings are saved");
                    settingsSaved = true;
                    // A result on the screen means that the spin has been answered, so from here
                    // on it must survive the kill. Without a server nothing is scripted, so a
                    // reward and a steal are both accepted.
                    game.WaitUntil(
                        () => sights.Reward.IsOn(display) || sights.StealCard.IsOn(display), "a spin's result shows");
                }
                // A pause of 0 to 1499 ms, drawn from the seeded generator. The end of the using
                // block then stops the game at that moment, perhaps in the middle of a write.
                Thread.Sleep(moments.Next(LatestKillMilliseconds));
                Assert.DoesNotContain(game.Output, line => line.Contains("[Preferences]"));
            }

            // At least, not exactly: further spins may be saved between the result and the kill. A
            // life that dies in its start-up has to keep what was there and need add nothing.
            Assert.True(WithSave(SpinsMade) >= spinsBefore + (diesInStartUp ? 0 : 1));
            // Once stored, the settings must still be readable after each later kill; a torn file
            // makes StoredAutoSpin throw.
            if (settingsSaved)
                Assert.NotNull(StoredAutoSpin());
            Assert.True(
                inPlace.Count == 0, $"The settings were changed in place ({inPlace.Count} changes): a kill in the midst tears them.");
        }
    }

    /// <summary>Whether the last seconds of the recording sound throughout, as music does and a single effect does not.</summary>
    private static bool MusicPlays(string soundFile)
    {
        // 44100 / 4 is 11025 frames, times 2 channels, times 2 bytes a sample: 44,100 bytes for a
        // quarter of a second. Eight quarters make the last 2 seconds, or 352,800 bytes.
        const int BytesPerQuarterSecond = 44100 / 4 * 2 * sizeof(short), Quarters = 8;
        const short Silence = 300;
        if (!File.Exists(soundFile))
            return false;
        // The recording is still being written while the game runs, so the file must be opened
        // with sharing for writers.
        using var recording = new FileStream(soundFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Too short a recording is a "not yet" to the polling caller. The check also guards the
        // seek below, which would otherwise go to before the file's start.
        if (recording.Length < BytesPerQuarterSecond * Quarters)
            return false;
        var tail = new byte[BytesPerQuarterSecond * Quarters];
        recording.Seek(-tail.Length, SeekOrigin.End);
        recording.ReadExactly(tail);
        // Each quarter needs one sample louder than the threshold, so a short effect followed by
        // silence fails. The cast to int comes first because Math.Abs throws for the lowest short,
        // -32768.
        return tail.Chunk(BytesPerQuarterSecond).All(quarter =>
            MemoryMarshal.Cast<byte, short>(quarter).ToArray().Any(sample => Math.Abs((int)sample) > Silence));
    }

    /// <summary>A zone in which it is about noon now, so that no midnight falls within the story, and its date.</summary>
    private static (string Zone, DateOnly Today) ZoneAtNoon()
    {
        var now = DateTime.UtcNow;
        // Runs from 12 at midnight UTC down to -11 at 23 hours, and the sum stays on the same UTC
        // date. At 09:20 UTC it is 3, giving Etc/GMT-3 and 12:20 there; at 15:20 it is -3, giving
        // Etc/GMT+3.
        int hoursAhead = 12 - now.Hour;
        // These zones count the other way round: Etc/GMT-3 is three hours ahead.
        return ($"Etc/GMT{-hoursAhead:+0;-0;+0}", DateOnly.FromDateTime(now.AddHours(hoursAhead)));
    }

    /// <summary>The stored switch of auto-spin, or null while nothing is stored. A torn file throws.</summary>
    private string? StoredAutoSpin() => File.Exists(SettingsPath)
        ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(SettingsPath))!
            .GetValueOrDefault(AutoSpinManager.AUTO_SPIN_STATE_KEY)
        : null;

    /// <summary>
    /// A spin adds one to the gauge, and a full gauge is traded for a buff and starts again at 0,
    /// so a buff stands for FullGauge spins. A buff granted or a gauge set by other means shifts
    /// the total, so callers compare two readings and do not rely on one.
    /// </summary>
    private static int SpinsMade(SavedGame saved) => saved.BuffsGranted * Tuning.FullGauge + saved.Gauge;

    /// <summary>
    /// Opens the save, runs the function in one transaction and closes the save again. The kill
    /// test calls this between lives only, so the test and the game do not hold the file together.
    /// </summary>
    private T WithSave<T>(Func<SavedGame, T> use)
    {
        using var save = SqliteSave.Open(SavePath);
        return save.Transact(use);
    }

    /// <summary>
    /// The player's hands and eyes on one running game. Each wait goes through the game's
    /// WaitUntil, with the clicks and presses made in its "meanwhile" callback.
    /// </summary>
    private sealed class WindowPlayer(GameProcess game, VirtualDisplay display, Sights sights)
    {
        // Longer than a spin, which a second click would stop.
        private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(2.5);

        // Well past a long press, which a second one would undo.
        private static readonly TimeSpan BetweenPresses = TimeSpan.FromSeconds(5);

        public void WaitFor(Sight sight) => game.WaitUntil(() => sight.IsOn(display), $"{sight} shows");

        /// <summary>Waits for the day's check-in that a start offers, and closes it.</summary>
        public void CloseTheCheckin()
        {
            WaitFor(sights.CheckinClose);
            ClickUntil(sights.CheckinClose.Middle, sights.SpinButton);
        }

        public void ClickUntil(Vector2 point, Sight sight) => ClickUntil(point, () => sight.IsOn(display), $"{sight} shows");

        public void ClickUntil(Vector2 point, Func<bool> condition, string what) => ClickUntil(condition, what, point);

        /// <summary>Clicks the points in turn, over and over.</summary>
        public void ClickUntil(Func<bool> condition, string what, params Vector2[] points)
        {
            Stopwatch? sinceClick = null;
            int clicks = 0;
            game.WaitUntil(condition, what, meanwhile: () =>
            {
                // Before the first click the stopwatch is null, and a comparison with null is
                // false, so the first click goes out without a wait.
                if (sinceClick?.Elapsed < BetweenClicks)
                    return;
                // Counts up and wraps round: with two points the clicks go to 0, 1, 0, 1 and so
                // on.
                var point = points[clicks++ % points.Length];
                display.Click(point.X, point.Y);
                sinceClick = Stopwatch.StartNew();
            });
        }

        /// <summary>Presses the point and keeps it pressed until the condition holds. A press that went elsewhere is made again.</summary>
        public void HoldUntil(Vector2 point, Func<bool> condition, string what)
        {
            Stopwatch? sincePress = null;
            game.WaitUntil(condition, what, meanwhile: () =>
            {
                if (sincePress?.Elapsed < BetweenPresses)
                    return;
                // The button is still down from the last try, so it has to be let go before it can
                // be pressed anew.
                if (sincePress is not null)
                    display.Release();
                display.Press(point);
                sincePress = Stopwatch.StartNew();
            });
            // If the condition held before any press was made, there is nothing to release.
            if (sincePress is not null)
                display.Release();
        }

        public void Save(string name)
        {
            using var picture = display.Capture();
            Repository.SaveScreen(name, picture);
        }
    }
}
