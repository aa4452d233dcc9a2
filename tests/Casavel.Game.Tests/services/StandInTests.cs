using System.Text;
using System.Text.Json.Nodes;
using Casavel.Services;

namespace Casavel.Game.Tests;

public sealed class StandInTests : IDisposable
{
    private readonly TestWorld _world = new();

    public static TheoryData<string, string> MalformedUploads => new()
    {
        { "GET", """{"user_id":"a","data":"new"}""" },
        { "POST", """{"user_id":"a","data":""" },
        { "POST", """{"data":"new"}""" },
        { "POST", """{"user_id":"a"}""" },
        { "POST", """{"user_id":"a","data":"HUGE"}""" },
    };

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(MalformedUploads))]
    public void The_profile_service_refuses_a_malformed_upload_and_keeps_what_it_had(string method, string body)
    {
        var service = new ProfileService(_world.DataFolder, "remove1", Journal.Of("profiles"));
        service.Answer("POST", "api/data/set", """{"user_id":"a","data":"'; DROP TABLE profiles"}"""u8.ToArray());

        body = body.Replace("HUGE", new string('A', ProfileService.MaxDataLength + 1));
        Assert.Equal(400, service.Answer(method, "api/data/set", Encoding.UTF8.GetBytes(body))!.Status);

        var kept = JsonNode.Parse(service.Answer("POST", "api/data/get", """{"user_id":"a"}"""u8.ToArray())!.Body)!;
        Assert.Equal("'; DROP TABLE profiles", (string?)kept["data"]!["data"]);
    }

    [Theory]
    [InlineData("""{"Version": "2.0"}""", "2.0", null)]
    [InlineData("""{"Version": "2.0", "Versoin": ""}""", null, "no setting named \"Versoin\"")]
    [InlineData("""{"Version": 2}""", null, "Version")]
    [InlineData("""{"Version": """, null, "settings.json")]
    public void Settings_in_the_data_folder_override_single_members_or_are_ignored_with_a_reason(
        string text, string? version, string? complaint)
    {
        var shipped = Settings.Current;
        File.WriteAllText(Path.Combine(_world.DataFolder, "settings.json"), text);
        var complaints = "";

        var settings = Settings.Load(AppContext.BaseDirectory, _world.DataFolder, message => complaints += message);

        Assert.Equal(shipped with { Version = version ?? shipped.Version }, settings);
        Assert.Equal(complaint is null, complaints.Length == 0);
        Assert.Contains(complaint ?? "", complaints);
    }

    [Fact]
    public void A_journal_stays_bounded_and_whole_under_many_threads_and_never_throws()
    {
        Parallel.For(0, 2000, number => CrashMetadata.Set($"{number}", new string('x', 1000)));
        EngineAnalytics.Send("unwritable", new Dictionary<string, object> { ["type"] = typeof(int) });

        var files = new DirectoryInfo(Path.Combine(_world.DataFolder, "journal")).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, Journal.MaxFileSize));
        Assert.All(files.SelectMany(file => File.ReadLines(file.FullName)), line => JsonText.ParseObject(line));
    }
}
