/*
 * Tests the local services and stores that the game runs on: profiles, settings, consent,
 * journals, reminders, banners and ads. Most tests damage or block a file in the data folder of a
 * fresh TestWorld, call the service, and then check both what it reported in the log and what is
 * left on disk. Others step the world's clock to follow something through time, such as a banner
 * or an ad.
 */
using System.Text;
using System.Text.Json.Nodes;
using Casavel.Services;

namespace Casavel.Game.Tests;

public sealed class StandInTests : IDisposable
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Each case breaks one thing: the method, the end of the JSON, the missing user_id, the
    /// missing data, and the length of the data. HUGE is a marker that the test swaps for the
    /// oversized text.
    /// </summary>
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
        var service = new ProfileService(_world.DataFolder, "remove1", Journal.Of("profiles"), setsDamageAside: true);
        // A good upload goes in first, so that a refused one has something it could overwrite. Its
        // quote and SQL words must come back unchanged, as plain data.
        service.Answer("POST", "api/data/set", """{"user_id":"a","data":"'; DROP TABLE profiles"}"""u8.ToArray());

        // One character more than MaxDataLength is the shortest text that has to be refused.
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
    [InlineData(null, null, "settings.json")]
    public void Settings_in_the_data_folder_override_single_members_or_are_ignored_with_a_reason(
        string? text, string? version, string? complaint)
    {
        var shipped = Settings.Current;
        var path = Path.Combine(_world.DataFolder, "settings.json");
        // A folder in the file's place makes reading fail although the path exists, which a
        // missing file would not test.
        if (text is null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, text);
        var complaints = "";

        var settings = Settings.Load(AppContext.BaseDirectory, _world.DataFolder, message => complaints += message);

        // Only Version may differ from the shipped settings. In the misspelt case the valid "2.0"
        // is dropped too, because one unknown name rejects the whole file.
        Assert.Equal(shipped with { Version = version ?? shipped.Version }, settings);
        Assert.Equal(complaint is null, complaints.Length == 0);
        // Without an expected complaint this looks for an empty text, which is always found; the
        // line above is what demands silence then.
        Assert.Contains(complaint ?? "", complaints);
    }

    [Theory]
    [InlineData(null, "consent.json cannot be read")]
    [InlineData("\0\0\0", "consent.json is damaged")]
    [InlineData("{\"answered\": ", "consent.json is damaged")]
    public void A_consent_that_cannot_be_read_is_told_of_kept_and_asked_for_again(string? text, string alert)
    {
        var path = Path.Combine(_world.DataFolder, "consent.json");
        // A folder stands for a file that cannot be read, as opposed to one that is read but holds
        // damaged text.
        if (text is null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, text);

        var consent = new ConsentStandIn();
        Assert.Equal(ConsentStatus.Needed, consent.CheckNeedShow("en"));
        consent.SaveUserAnswer();
        _world.Step();

        Assert.Single(_world.Logged, line => line.StartsWith(alert));
        // What could not be read stays where it is, while damaged text is kept beside it as
        // consent.json.damaged and frees the name for the new answer.
        Assert.Equal(text is null, Directory.Exists(path));
        if (text is not null)
            Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        // A second instance has to go by what is on disk. With the folder still in the way no
        // answer could be saved, so consent is needed again.
        Assert.Equal(text is null ? ConsentStatus.Needed : ConsentStatus.NotNeeded, new ConsentStandIn().CheckNeedShow("en"));
    }

    [Fact]
    public void A_journal_stays_bounded_and_whole_under_many_threads_and_never_throws()
    {
        // This writes at least 2 MB from many threads, so entries compete for the same file while
        // the size limit is being enforced.
        Parallel.For(0, 2000, number => CrashMetadata.Set($"{number}", new string('x', 1000)));
        // The letter takes at least two bytes in UTF-8, so the text alone fills a file's limit and
        // the rest of the entry exceeds it.
        CrashMetadata.Set("too long", new string('ж', Journal.MaxFileSize / 2));
        // A Type object cannot be serialized to JSON, so this entry fails while it is being
        // written and the caller must not notice.
        EngineAnalytics.Send("unwritable", new Dictionary<string, object> { ["type"] = typeof(int) });

        var files = new DirectoryInfo(Path.Combine(_world.DataFolder, "journal")).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, Journal.MaxFileSize));
        // Parsing each line shows that no entry was cut or mixed with another.
        Assert.All(files.SelectMany(file => File.ReadLines(file.FullName)), line => JsonText.ParseObject(line));
    }

    [Fact]
    public void A_schedule_that_cannot_be_read_now_is_not_written_over()
    {
        var path = Path.Combine(_world.DataFolder, "notifications.json");
        File.WriteAllText(path, """{"PushToken": "kept"}""");

        // The exclusive handle makes the read in Start fail. It is released before Schedule, so a
        // write would succeed there; only the memory of the failed read holds it back.
        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
            Reminders.Instance.Start(reportsReceived: false);
        Reminders.Instance.Schedule(new Reminder(1, "Title", "Text", Clock.Now.AddDays(1)));

        Assert.Equal("""{"PushToken": "kept"}""", File.ReadAllText(path));
    }

    [Fact]
    public void A_banner_comes_in_although_a_change_of_scene_kills_every_tween()
    {
        ReminderBanner.Show(new Alert("Title", "Advice", "Cause"));
        _world.Step(2);

        // Two frames in, the banner is still on its way. Killing the tweens then must not leave it
        // stuck outside the screen.
        Tween.KillAll();
        _world.Run(1);

        Assert.True(Screen.SafeArea.Contains(Pointing.MiddleOf("Card/Title")));
    }

    [Fact]
    public void A_kept_file_is_told_of_again_until_its_banner_has_been_shown_for_its_time()
    {
        File.WriteAllText(Path.Combine(_world.DataFolder, "SaveData.json.damaged"), "{");
        var shown = new List<Alert>();
        // Records the alert and still shows the real banner, since the banner's time on screen
        // decides whether the file is told of again.
        void Show(Alert alert)
        {
            shown.Add(alert);
            ReminderBanner.Show(alert);
        }

        _world.Restart(Show);
        // One second is too short to count as shown, so the second start tells of the file again.
        // The 15 seconds after that are enough, and the third start stays silent: two alerts in
        // all.
        _world.Run(1);
        _world.Restart(Show);
        _world.Run(15);
        _world.Restart(Show);
        _world.Run(1);

        Assert.Equal(2, shown.Count(alert => alert.Title == "SaveData.json was damaged"));
    }

    [Fact]
    public void A_journal_in_a_pipes_place_misses_its_calls_and_the_game_goes_on()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var journal = new Journal(_world.DataFolder, "piped", () => Clock.UtcNow, _world.Runtime.Secrets);
        Directory.CreateDirectory(Path.GetDirectoryName(journal.FilePath)!);
        OddFiles.MakePipe(journal.FilePath);

        // Opening a pipe for writing can block until something reads from it, so the write is run
        // under a guard that expects it to end soon.
        OddFiles.EndsSoon(journal.FilePath, () => journal.Write("call"));

        Assert.Contains(_world.Logged, line => line.StartsWith("The piped journal missed a call of call"));
    }

    [Theory]
    [InlineData(false, "Shown RewardEarned Hidden")]
    [InlineData(true, "Shown Hidden")]
    public void An_ad_reports_in_order_after_the_call_and_no_unit_is_ready_while_it_shows(bool isDismissed, string events)
    {
        var (rewarded, interstitial) = (AdNetwork.Rewarded("a"), AdNetwork.Interstitial("b"));
        // Loading is started by the Started event, so both units have to subscribe before Start.
        AdNetwork.Started += rewarded.Load;
        AdNetwork.Started += interstitial.Load;
        AdNetwork.Start("key");
        _world.RunUntil(() => rewarded.IsReady);
        var heard = new List<AdEvent>();
        rewarded.Reported += report => heard.Add(report.Event);
        // With game time stopped, the ad still has to run to its end.
        Clock.Scale = 0;

        rewarded.Show();
        Assert.Empty(heard);
        Assert.False(interstitial.IsReady);
        if (isDismissed)
            Scenes.Find<AdCard>()!.Dismiss();
        // The other unit becomes ready again only once the ad is over, so by then the list of
        // events is complete.
        _world.RunUntil(() => interstitial.IsReady, mostSeconds: 10);

        Assert.Equal(events, string.Join(' ', heard));
    }
}
