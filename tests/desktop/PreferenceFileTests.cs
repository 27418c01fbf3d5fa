/*
 * Saves and loads settings through PreferenceFile in a temporary folder, after planting damaged
 * text, pipes, links or folders where the settings or their draft belong. Each call of Open makes
 * a new PreferenceFile, so a load after a save has to come from the disk, as at a next start. They
 * share one RecordedLog, so a count of warnings covers the whole test.
 */
using System.Diagnostics;
using Spindrift.Desktop.Storage;

namespace Spindrift.Tests.Desktop;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly DirectoryInfo _elsewhere = Directory.CreateTempSubdirectory();
    private readonly RecordedLog _log = new();

    public void Dispose()
    {
        _folder.Delete(recursive: true);
        _elsewhere.Delete(recursive: true);
    }

    [Fact]
    public void What_is_saved_is_there_at_the_next_start()
    {
        var values = new Dictionary<string, string> { ["MasterVolume"] = "0.25", ["名"] = "值" };
        Open().Save(values);

        Assert.Equal(values, Open().Load());
        // One file in the folder means that the draft is gone once the save is done.
        Assert.Single(_folder.GetFiles());
    }

    [Fact]
    public void Nothing_stored_writes_no_file()
    {
        Open().Save(new Dictionary<string, string>());

        Assert.Empty(_folder.GetFileSystemInfos());
        Assert.Empty(_log.Warnings);
    }

    /// <summary>
    /// The first case is JSON cut off in the middle. The other two are valid JSON but give no map
    /// of names to texts.
    /// </summary>
    [Theory]
    [InlineData("{\"MasterVolume\": \"0.")]
    [InlineData("null")]
    [InlineData("{\"MasterVolume\": null}")]
    public void An_unreadable_file_is_set_aside_and_the_game_starts_with_defaults(string damaged)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "settings.json"), damaged);
        var file = Open();

        Assert.Empty(file.Load());
        file.Save(new Dictionary<string, string> { ["MasterVolume"] = "1" });

        // Searches by content, because the set-aside copy's name is not the point here: the
        // player's damaged text must survive the save that follows.
        Assert.Contains(_folder.GetFiles(), kept => File.ReadAllText(kept.FullName) == damaged);
        Assert.Single(_log.Warnings);
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a folder")]
    [InlineData("a sparse file of 3 GB")]
    public async Task A_settings_file_that_the_game_cannot_have_written_is_set_aside_unread(string what)
    {
        string path = Path.Combine(_folder.FullName, "settings.json");
        switch (what)
        {
            case "a pipe":
                // Waiting for mkfifo to end makes sure that the pipe is there before the game
                // looks.
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a sparse file of 3 GB":
                // 3L << 30 is 3,221,225,472 bytes, more than one .NET byte array can hold. Being
                // sparse, the file takes hardly any disk space.
                using (var sparse = File.Create(path))
                    sparse.SetLength(3L << 30);
                break;
        }
        var file = Open();

        // Opening a pipe that has no writer can block for good. On a thread of its own with a time
        // limit, such a load fails the test instead of hanging it.
        Assert.Empty(await Task.Run(file.Load).WaitAsync(TimeSpan.FromSeconds(10)));
        file.Save(new Dictionary<string, string> { ["MasterVolume"] = "1" });

        Assert.True(Path.Exists(path + ".unreadable-1"));
        Assert.Equal("1", Open().Load()["MasterVolume"]);
        Assert.Contains("moved to", Assert.Single(_log.Warnings));
    }

    [Theory]
    [InlineData("a link to a file elsewhere")]
    [InlineData("a pipe")]
    [InlineData("an empty folder")]
    [InlineData("a folder with a file in it")]
    public async Task What_a_save_finds_at_its_drafts_name_is_taken_away_unopened(string what)
    {
        string settings = Path.Combine(_folder.FullName, "settings.json"), draft = settings + ".new";
        string linked = Path.Combine(_elsewhere.FullName, "notes.txt");
        // Lies outside the settings folder and is the link's target: if the save wrote through the
        // link, this text would change.
        File.WriteAllText(linked, "not the game's");
        switch (what)
        {
            case "a link to a file elsewhere":
                File.CreateSymbolicLink(draft, linked);
                break;
            case "a pipe":
                Process.Start("mkfifo", draft).WaitForExit();
                break;
            case "an empty folder":
                Directory.CreateDirectory(draft);
                break;
            case "a folder with a file in it":
                Directory.CreateDirectory(draft);
                File.WriteAllText(Path.Combine(draft, "inside"), "");
                break;
        }
        // More than a pipe holds, so that writing into one would wait for a reader that never comes.
        var values = new Dictionary<string, string> { ["MasterVolume"] = "0.25", ["CurrentBackgroundMusic"] = new('m', 100_000) };

        await Task.Run(() => Open().Save(values)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal("not the game's", File.ReadAllText(linked));
        // The one obstacle that is not removed, since that would delete somebody's file. The save
        // gives up with a warning and leaves both the folder and the missing settings as they
        // were.
        if (what == "a folder with a file in it")
        {
            Assert.True(File.Exists(Path.Combine(draft, "inside")));
            Assert.False(Path.Exists(settings));
            Assert.Contains("could not be saved", Assert.Single(_log.Warnings));
        }
        else
        {
            // A null target shows that settings.json is a file of its own and not the planted link
            // under a new name.
            Assert.Null(new FileInfo(settings).LinkTarget);
            Assert.Equal(values, Open().Load());
            Assert.Empty(_log.Warnings);
        }
    }

    private PreferenceFile Open() => new(_folder.FullName, _log);
}
