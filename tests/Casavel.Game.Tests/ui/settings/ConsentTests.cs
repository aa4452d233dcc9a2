/*
 * Tests the consent texts, the status messages and the connection probe against scripted
 * replacements for the library and the network. Library writes into the same list as the event
 * handlers, so one joined string shows what a status caused. The probe tests write settings.json
 * into the world's data folder before calling CheckConnection, which takes its addresses from
 * there.
 */
using System.Net;
using Casavel.Services;
using GDPR;
using CancellationToken = System.Threading.CancellationToken;

namespace Casavel.Game.Tests;

public sealed class ConsentTests
{
    private const string Texts = """{"gdpr_title": 1, "gdpr_text": "b", "gdpr_terms": "c", "gdpr_policy": "d", "gdpr_ok": "e"}""";

    /// <summary>
    /// A numeric title is accepted and read as text. With keys missing, OnTextLoaded is not raised,
    /// yet the method still returns true, since that depends on the status alone.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.NotNeeded, Texts, "saved")]
    [InlineData(ConsentStatus.Needed, Texts, "texts 1")]
    [InlineData(ConsentStatus.Needed, """{"gdpr_title": "a"}""", "")]
    [InlineData(ConsentStatus.TurnedOff, Texts, "TurnOff")]
    [InlineData(ConsentStatus.NoConnection, Texts, "NoConnection")]
    [InlineData((ConsentStatus)9, Texts, "")]
    public void Each_answer_of_the_library_has_one_effect(ConsentStatus status, string texts, string effect)
    {
        using var world = new TestWorld();
        var effects = new List<string>();
        var kit = new ConsentKit(new Library(status, texts, effects));
        kit.OnTextLoaded += () => effects.Add($"texts {kit.Title}");
        kit.OnReceiveAnswer += result => effects.Add($"{result}");

        Assert.Equal(status == ConsentStatus.Needed, kit.RequestNeedShowGdpr(Locale.de));
        Assert.Equal(effect, string.Join(", ", effects));
    }

    [Fact]
    public void A_broken_status_message_keeps_the_numbers_before_the_break()
    {
        using var world = new TestWorld();
        var receiver = new Entity("Receiver").Add<ManagerWrapper>();
        var answers = new List<(IDFAResult, bool)>();
        receiver.OnReceiveIDFAAnswer += (result, hasFailed) => answers.Add((result, hasFailed));

        receiver.TestUserAnswer();
        // Reading stops at x: 5 and 6 are kept, the 8 behind it is not taken, and the last two
        // numbers are 1. The second value of the event tells that it failed.
        receiver.UpdateIdfaStatus("5:6:x:8");

        Assert.Equal([(new IDFAResult(1, 1, 1, 1), false), (new IDFAResult(5, 6, 1, 1), true)], answers);
    }

    /// <summary>
    /// With both addresses empty the answer is true, although the network would give 500. In the
    /// other cases "no address" cannot be used, so the second one decides, and 204 is refused
    /// although it is a success code.
    /// </summary>
    [Theory]
    [InlineData("", 500, true)]
    [InlineData("http://probe.invalid", 200, true)]
    [InlineData("http://probe.invalid", 204, false)]
    public void The_probe_goes_on_to_its_second_address_and_takes_only_200(string second, int status, bool isConnected)
    {
        using var world = new TestWorld(new ScriptedNetwork { Body = "", Status = status });
        var first = second == "" ? "" : "no address";
        File.WriteAllText(
            Path.Combine(world.DataFolder, "settings.json"),
            $$"""{"FirstProbeAddress": "{{first}}", "SecondProbeAddress": "{{second}}"}""");

        Assert.Equal(isConnected, ManagerWrapper.CheckConnection());
    }

    [Fact]
    public void The_probe_has_no_credentials_to_offer_to_a_host_or_a_proxy_that_asks_for_them()
    {
        using var network = (DelegatingHandler)WebServices.InProcess();
        using var spy = new Challenger();
        using var world = new TestWorld(spy);
        File.WriteAllText(Path.Combine(world.DataFolder, "settings.json"), """{"FirstProbeAddress": "http://probe.invalid"}""");

        Assert.False(ManagerWrapper.CheckConnection());

        // A single request without headers shows that the challenge was not answered with
        // credentials.
        Assert.Empty(Assert.Single(spy.Requests).Headers);
        Assert.True(network.InnerHandler is SocketsHttpHandler { Credentials: null, DefaultProxyCredentials: null });
    }

    /// <summary>
    /// Refuses each request with 401 and a Negotiate challenge, and keeps the requests for the test
    /// to inspect.
    /// </summary>
    private sealed class Challenger : HttpMessageHandler
    {
        public List<HttpRequestMessage> Requests { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            Requests.Add(request);
            var refusal = new HttpResponseMessage(HttpStatusCode.Unauthorized);
            refusal.Headers.Add("WWW-Authenticate", "Negotiate");
            return Task.FromResult(refusal);
        }
    }

    private sealed class Library(ConsentStatus status, string texts, List<string> effects) : IConsentLibrary
    {
        public ConsentStatus CheckNeedShow(string language) => status;

        public string GdprTexts() => texts;

        public void SaveUserAnswer() => effects.Add("saved");
    }
}
