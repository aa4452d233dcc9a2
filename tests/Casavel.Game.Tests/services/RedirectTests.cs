/*
 * Checks that a redirect counts as a failed answer and is not followed. Each test points one
 * address in settings.json at a loopback host that answers with a redirect, makes the game call
 * it, and reads two counters of that host: Aimed for requests to the address itself, Trapped for
 * requests to the redirect's target.
 */
using Casavel.Loopback;
using Casavel.Services;
using DataManagement;

namespace Casavel.Game.Tests;

public sealed class RedirectTests
{
    [Theory]
    [InlineData(HostFault.Redirect302, 302)]
    [InlineData(HostFault.Redirect307, 307)]
    [InlineData(HostFault.Redirect308, 308)]
    public void A_profile_service_that_redirects_fails_the_fetch_and_its_target_hears_nothing(HostFault redirect, int status)
    {
        using var service = new LoopbackHost(redirect);

        using var world = new TestWorld(WebServices.InProcess());
        var settings = $$"""{"ProfileServiceAddress": "{{service.Address}}"}""";
        File.WriteAllText(Path.Combine(world.DataFolder, "settings.json"), settings);
        var results = new List<bool>();
        UserProfile.GetUserDataById((_, _, _, _, result) => results.Add(result));
        // The result arrives through a callback while the world runs, so frames are stepped until
        // the list holds one.
        world.RunUntil(() => results.Count > 0);

        Assert.Equal([false], results);
        Assert.Contains(world.Logged, line => line.Contains($"HTTP {status}"));
        Assert.Equal(1, service.Aimed);
        Assert.Equal(0, service.Trapped);
    }

    [Fact]
    public void The_connection_probe_takes_a_redirect_for_no_answer_and_follows_it_nowhere()
    {
        using var probe = new LoopbackHost(HostFault.Redirect302);

        // With no network of the host's, the probe goes out through the machine's own.
        using var world = new TestWorld();
        var settings = $$"""{"FirstProbeAddress": "{{probe.Address}}/"}""";
        File.WriteAllText(Path.Combine(world.DataFolder, "settings.json"), settings);

        Assert.False(ConnectionProbe.Succeeds());
        // One aimed request shows that the probe did go out, so its false comes from the redirect.
        Assert.Equal(1, probe.Aimed);
        Assert.Equal(0, probe.Trapped);
    }
}
