/*
 * Checks what the game reports to its analytics channels. Most tests send events through
 * AnalyticsController or a scene start and read back the journal files in which the calls are
 * recorded; the in-house channel is tested against a scripted network instead. The level tables
 * are tested alone, without a world.
 */
using System.Text.Json.Nodes;
using Casavel.Services;
using Plugins;
using static Plugins.Analytics;

namespace Casavel.Game.Tests;

public sealed class AnalyticsTests
{
    private const string Services = "  - template: templates/services/analytics";

    [Fact]
    public void Each_start_reports_the_sessions_before_it_and_describes_the_same_player()
    {
        using var world = TestWorld.WithScene(Services);
        world.Restart();
        Scenes.Load("Test");
        world.Step();

        // n_session counts the sessions already finished, so two starts give 0 and 1, while
        // session_current below counts the running one and gives 2.
        Assert.Equal([0, 1], Calls("engine-analytics", "event").Select(call => (int)call["parameters"]!["n_session"]!));
        var descriptions = Calls("product-analytics", "user-properties");
        Assert.Equal(2, (int)descriptions[^1]["session_current"]!);
        Assert.Equal(19, descriptions[^1].AsObject().Count);
        Assert.Single(descriptions.Select(call => (string?)call["user_id"]).Distinct());
    }

    [Fact]
    public void An_event_goes_as_it_is_to_product_analytics_and_normalised_to_app_analytics_even_without_a_bridge()
    {
        using var world = new TestWorld();

        AnalyticsController.LogEvent("rate use", new Info("Time : ", true), new Info("№  ", 1.5), new Info("", null));

        Assert.Equal(
            """{"name":"rate use","parameters":{"Time : ":true,"№  ":1.5,"unknown_key":"null"}}""",
            JsonText.Write(Calls("product-analytics", "event").Single()));
        // Here names are normalised: a run of unfit characters shrinks to one underscore, so 'Time
        // : ' becomes 'Time_', and the boolean arrives as the text 'True'. An empty name becomes
        // unknown_key in both channels.
        var sent = Calls("app-analytics", "event").Single();
        Assert.Equal("rate_use", (string?)sent["name"]);
        Assert.Equal(
            ["Time_=True", "N_=1.5", "unknown_key=null"],
            sent["parameters"]!.AsArray().Select(parameter => $"{parameter!["name"]}={parameter["value"]}"));
    }

    [Fact]
    public void The_in_house_channel_keeps_what_it_cannot_send_and_sends_it_with_the_next_event()
    {
        var network = new ScriptedNetwork { Body = "", Status = 503 };
        using var world = new TestWorld(network);

        AnalyticsController.LogVxEvent("first", [new Info("n level", 1)]);
        // Sending ends some frames later, so the world runs until the refused event is in the
        // saved queue; only then may the network recover.
        world.RunUntil(() => Repository.GetData().HasAnyDefferedAnalyticsEvent());
        network.Status = 200;
        AnalyticsController.LogVxEvent("second", [new Info("n level", 2)]);
        world.RunUntil(() => !Repository.GetData().HasAnyDefferedAnalyticsEvent());

        // Only the last request is read, so both events must travel together, the older one first.
        var events = JsonNode.Parse(network.LastRequest!)!["events"]!.AsArray();
        Assert.Equal(["first", "second"], events.Select(sent => (string?)sent!["key"]));
    }

    [Fact]
    public void A_level_parameter_changes_only_the_tables_that_have_it()
    {
        var tables = new LevelAnalyticsInfo();
        tables.SetParam("n_level", 4);
        tables.SetParam("soft_reward", 470);
        tables.SetParam("is_use_magnet", true);

        Assert.Equal([4, 470, 4], [tables.WinParams["n_level"], tables.WinParams["soft_reward"], tables.LoseParams["n_level"]]);
        // The counts catch a SetParam that adds a missing key to a table instead of passing it
        // over.
        Assert.Equal((14, 11), (tables.WinParams.Count, tables.LoseParams.Count));
    }

    /// <summary>
    /// Each journal line is one JSON object with the call's name and its details. File order is
    /// kept, so [^1] is the last matching line.
    /// </summary>
    private static List<JsonNode> Calls(string journal, string call) =>
    [
        .. File.ReadLines(Journal.Of(journal).FilePath)
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["call"] == call)
            .Select(entry => entry["details"]!),
    ];
}
