/*
 * Checks how the profile service treats a database it cannot use. Built with setsDamageAside, it
 * keeps a damaged file under another name and carries on with a new one, but leaves alone a path
 * that cannot be read. The separate server program must instead refuse to start. Damage prepares
 * the broken file and returns its bytes, which the tests compare later to prove that nothing in it
 * was altered.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Casavel.Services;
using Microsoft.Data.Sqlite;

namespace Casavel.Game.Tests;

public sealed class ProfileDatabaseTests : IDisposable
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// The server program is given the data folder and reports a path inside "server", so this name
    /// has to match the one it uses.
    /// </summary>
    private string Folder => Path.Combine(_world.DataFolder, "server");

    private string Database => Path.Combine(Folder, "profiles.db");

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("text")]
    [InlineData("zeros")]
    [InlineData("other columns")]
    [InlineData("a page that no request reads")]
    public void The_games_own_service_keeps_a_damaged_database_aside_and_begins_a_new_one(string damage)
    {
        var bytes = Damage(damage);
        var service = new ProfileService(Folder, "remove1", Journal.Of("profiles"), setsDamageAside: true);

        Assert.Equal(200, service.Answer("POST", "api/data/set", """{"user_id":"a","data":"new"}"""u8.ToArray())!.Status);

        // The damaged file must be kept byte for byte, so that its contents could still be
        // examined or recovered.
        Assert.Equal(bytes, File.ReadAllBytes(Database + ".damaged"));
        var kept = JsonNode.Parse(service.Answer("POST", "api/data/get", """{"user_id":"a"}"""u8.ToArray())!.Body)!;
        Assert.Equal("new", (string?)kept["data"]!["data"]);
        Assert.Contains(_world.Logged, line => line.Contains("profiles.db is damaged"));
    }

    [Fact]
    public void The_games_own_service_tells_of_a_database_that_cannot_be_read_and_leaves_it()
    {
        // A folder standing where the file should be makes the database impossible to open without
        // being damage, so the request fails with 500 and nothing is moved.
        Directory.CreateDirectory(Path.Combine(Database, "inside"));
        var service = new ProfileService(Folder, "remove1", Journal.Of("profiles"), setsDamageAside: true);

        Assert.Equal(500, service.Answer("POST", "api/data/set", """{"user_id":"a","data":"new"}"""u8.ToArray())!.Status);

        Assert.True(Directory.Exists(Path.Combine(Database, "inside")));
        Assert.Contains(_world.Logged, line => line.Contains("profiles.db cannot be read"));
    }

    [Fact]
    public async Task The_server_will_not_start_on_a_damaged_database_and_names_it()
    {
        var bytes = Damage("text");
        // Finds the server by swapping the project's name in this test's output path, so it must
        // have been built into the matching folder.
        var server = AppContext.BaseDirectory.Replace("Casavel.Game.Tests", "Casavel.Server");
        var program = Path.Combine(server, "Casavel.Server.dll");
        // Port 0 lets the system pick a free port, so a running server cannot clash with the test.
        var start = new ProcessStartInfo("dotnet", [program, "--data", _world.DataFolder, "--listen", "http://127.0.0.1:0"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        using var process = Process.Start(start)!;
        // Reading starts before the wait, because a child process can stall once its error pipe is
        // full.
        var said = process.StandardError.ReadToEndAsync();
        try
        {
            await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(30));
        }
        finally
        {
            // A timeout ends the wait but not the process, so a server that did start has to be
            // killed here.
            if (!process.HasExited)
                process.Kill();
        }

        Assert.Equal(1, process.ExitCode);
        Assert.Contains($"{Database} is damaged", await said);
        Assert.Equal(bytes, File.ReadAllBytes(Database));
        Assert.False(File.Exists(Database + ".damaged"));
    }

    private byte[] Damage(string kind)
    {
        Directory.CreateDirectory(Folder);
        if (kind == "a page that no request reads")
        {
            // Profiles of a page or so each; the page of one in the middle is broken, which only a check of the whole file finds.
            var profiles = new ProfileService(Folder, "remove1", Journal.Of("profiles"), setsDamageAside: true);
            for (var i = 0; i < 40; i++)
            {
                // The two-digit mark makes the text of every profile findable, and 3000 letters
                // make it fill most of a page.
                var upload = $$"""{"user_id":"u{{i}}","data":"mark{{i:00}}{{new string('x', 3000)}}"}""";
                profiles.Answer("POST", "api/data/set", Encoding.UTF8.GetBytes(upload));
            }

            var bytes = File.ReadAllBytes(Database);
            // Whole division turns the text's offset into a page number: offset 90000 gives page
            // 21, which begins at 86016. The first 8 bytes of that page are then overwritten,
            // which spoils its header.
            var page = bytes.AsSpan().IndexOf("mark20"u8) / 4096;
            bytes.AsSpan(page * 4096, 8).Fill(0xFF);
            File.WriteAllBytes(Database, bytes);
        }
        else if (kind == "other columns")
        {
            // Without pooling, disposing of the connection really closes the file, so no handle is
            // left to hinder the service from moving it.
            using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
            connection.Open();
            // This is a valid SQLite file whose table lacks the expected columns, so the damage
            // lies in the schema and not in the bytes.
            using var command = new SqliteCommand("CREATE TABLE profiles (name TEXT)", connection);
            command.ExecuteNonQuery();
        }
        else
        {
            var text = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("not a database ", 500)));
            File.WriteAllBytes(Database, kind == "zeros" ? new byte[8192] : text);
        }

        return File.ReadAllBytes(Database);
    }
}
