/*
 * Runs the server over real HTTP on a save file in a temporary folder. The tests check that
 * progress outlasts a restart, that two servers on one save cannot both spend the same gold, and
 * that a save which cannot be opened or written stops the start. For the last of these a valid
 * save is made and then spoiled, and its bytes are compared before and after the failed start.
 * Each test has its own folder and client, which Dispose removes.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Spindrift.Server;
using Spindrift.Server.Storage;
using static SQLitePCL.raw;

namespace Spindrift.Tests.Server;

public sealed class LocalServerTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("spindrift-");
    /// <summary>
    /// Requests go straight to the local server, whatever proxy the machine has set.
    /// </summary>
    private readonly HttpClient _http = new(new HttpClientHandler { UseProxy = false })
    {
        DefaultRequestHeaders = { Authorization = new("Bearer", ServerRig.Token) },
    };

    /// <summary>
    /// The semicolon would end the value in a connection string that did not quote the path. The
    /// inner folder does not exist at first, so opening a save has to create it.
    /// </summary>
    private string SavePath => Path.Combine(_folder.FullName, "new; folder", "save.db");

    public void Dispose()
    {
        _http.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task Progress_survives_a_restart_and_portraits_come_from_the_new_address()
    {
        JsonNode spin;
        // The block disposes the first server before the second one starts, so the status below
        // can only come from the file.
        await using (var first = await LocalServer.StartAsync(ServerRig.Token, SavePath))
        {
            // Brings the gauge so close to full that the next spin grants a buff, whose end time
            // must then survive the restart as well.
            first.Game.Edit(game => game.Gauge = 19);
            var answer = await _http.PostAsJsonAsync($"{first.BaseUrl}/api/v1/spin", new { multiplier = 5 });
            spin = (await answer.Content.ReadFromJsonAsync<JsonNode>())!.At("body");
        }

        await using var second = await LocalServer.StartAsync(ServerRig.Token, SavePath);
        var statusUrl = $"{second.BaseUrl}/api/players/me/status";
        var status = (await _http.GetFromJsonAsync<JsonNode>(statusUrl))!.At("body");
        Assert.Equal(spin.Int("playerUpdate.gold"), status.Int("gold"));
        Assert.Equal(spin.Int("playerUpdate.energy"), status.Int("energy"));
        Assert.Equal(spin.Text("buffReward.endTime"), status.Text("activeBuffs.0.endTime"));

        // The same client without its token is refused the status but still gets the portrait. Its
        // address comes from the second server's answer, and the first server has already stopped.
        _http.DefaultRequestHeaders.Authorization = null;
        Assert.Equal(HttpStatusCode.Unauthorized, (await _http.GetAsync(statusUrl)).StatusCode);
        Assert.NotEmpty(await _http.GetByteArrayAsync(status.Text("avatarUrl")));
    }

    [Fact]
    public async Task Parallel_requests_cannot_spend_twice_even_through_two_servers_on_one_save()
    {
        await using var first = await LocalServer.StartAsync(ServerRig.Token, SavePath);
        await using var second = await LocalServer.StartAsync(ServerRig.Token, SavePath);

        // Even requests go to the first server and odd ones to the second. The upgrade takes 2,000
        // of the 2,500 gold, so only one can be paid for.
        var answers = await Task.WhenAll(Enumerable.Range(0, 16).Select(i => _http.PostAsJsonAsync(
            $"{(i % 2 == 0 ? first : second).BaseUrl}/api/v2/buildings/upgrade", new { islandId = 1, buildingTypeId = 5 })));

        // Any of the requests may win, so the status codes are sorted before they are compared:
        // one 200, then fifteen 409s.
        Assert.Equal([200, .. Enumerable.Repeat(409, 15)], answers.Select(answer => (int)answer.StatusCode).Order());
        // Read from the second server, which must know of the spending even if the first one did
        // it.
        Assert.Equal((500, 1), (second.Game.Saved.Gold, second.Game.Saved.BuildingLevels[4]));
    }

    /// <summary>
    /// The cases spoil the save at different depths: no database at all, another version number, a
    /// missing table, a missing row, JSON cut short, and JSON that parses but holds an island
    /// number of 0.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("PRAGMA user_version = 2")]
    [InlineData("DROP TABLE save; CREATE TABLE other (x)")]
    [InlineData("DELETE FROM save")]
    [InlineData("UPDATE save SET game = substr(game, 1, 40)")]
    [InlineData("UPDATE save SET game = json_set(game, '$.IslandId', 0)")]
    public async Task A_save_that_cannot_be_opened_is_named_and_left_untouched(string? damagingSql)
    {
        SqliteSave.Open(SavePath).Dispose();
        if (damagingSql is null)
            File.WriteAllText(SavePath, "This is not a database at all.");
        else
            RunOnSave(damagingSql);
        // Taken after the damage, so the comparison at the end shows whether the failed start
        // itself touched the file.
        var before = File.ReadAllBytes(SavePath);

        var error = await Assert.ThrowsAsync<SaveException>(() => LocalServer.StartAsync(ServerRig.Token, SavePath));

        Assert.Contains(SavePath, error.Message);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    [Theory]
    // Its journal cannot be made, as in a read-only folder; unlike a folder's mode, this holds for root as well.
    [InlineData("journal", SQLITE_CANTOPEN)]
    // It is marked as written in a later format, which may be read but not written; this too holds for root.
    [InlineData("format", SQLITE_READONLY)]
    public async Task A_save_that_cannot_be_written_stops_the_start_and_is_left_untouched(string spoiled, int sqliteError)
    {
        SqliteSave.Open(SavePath).Dispose();
        // The link points into a folder that does not exist, so SQLite cannot create the journal
        // it needs for writing, although the save itself stays readable.
        if (spoiled == "journal")
            File.CreateSymbolicLink(SavePath + "-journal", Path.Combine(_folder.FullName, "no such folder", "journal"));
        else
            MarkWrittenInALaterFormat(SavePath);
        var before = File.ReadAllBytes(SavePath);

        var error = await Assert.ThrowsAsync<SaveException>(() => LocalServer.StartAsync(ServerRig.Token, SavePath));

        Assert.Contains($"{SavePath} cannot be written", error.Message);
        // The code differs between the two cases, so a start that failed for some other reason
        // would not pass.
        Assert.Equal(sqliteError, Assert.IsType<SqliteException>(error.InnerException).SqliteErrorCode);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    // Byte 18 of the header names the format version that a writer must know; 3 is one that none knows yet.
    private static void MarkWrittenInALaterFormat(string path)
    {
        // OpenWrite keeps the existing content, so only the one byte changes.
        using var file = File.OpenWrite(path);
        file.Position = 18;
        file.WriteByte(3);
    }

    private void RunOnSave(string sql)
    {
        // The quotes keep the semicolon in the path from splitting the string. Without pooling,
        // disposing the connection really closes the file, so no open handle is left for the
        // server to meet.
        using var connection = new SqliteConnection($"Data Source='{SavePath}';Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
