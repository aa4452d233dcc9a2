using System.Net;
using System.Net.Sockets;
using System.Text;
using Casavel.Services;
using DataManagement;

namespace Casavel.Game.Tests;

public sealed class RedirectTests
{
    [Theory]
    [InlineData(302)]
    [InlineData(307)]
    [InlineData(308)]
    public void A_profile_service_that_redirects_fails_the_fetch_and_its_target_hears_nothing(int status)
    {
        using var target = new TcpListener(IPAddress.Parse("127.0.0.2"), 0);
        target.Start();
        using var service = new TcpListener(IPAddress.Loopback, 0);
        service.Start();
        _ = Task.Run(() => Redirect(service, status, $"http://{target.LocalEndpoint}/api/data/get"));

        using var world = new TestWorld(WebServices.InProcess());
        var settings = $$"""{"ProfileServiceAddress": "http://{{service.LocalEndpoint}}"}""";
        File.WriteAllText(Path.Combine(world.DataFolder, "settings.json"), settings);
        var results = new List<bool>();
        UserProfile.GetUserDataById((_, _, _, _, result) => results.Add(result));
        world.RunUntil(() => results.Count > 0);

        Assert.Equal([false], results);
        Assert.Contains(world.Logged, line => line.Contains($"HTTP {status}"));
        Assert.False(target.Pending());
    }

    [Fact]
    public void The_connection_probe_takes_a_redirect_for_no_answer_and_follows_it_nowhere()
    {
        using var target = new TcpListener(IPAddress.Parse("127.0.0.2"), 0);
        target.Start();
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        _ = Task.Run(() => Redirect(probe, 302, $"http://{target.LocalEndpoint}/"));

        // With no network of the host's, the probe goes out through the machine's own.
        using var world = new TestWorld();
        var settings = $$"""{"FirstProbeAddress": "http://{{probe.LocalEndpoint}}/"}""";
        File.WriteAllText(Path.Combine(world.DataFolder, "settings.json"), settings);

        Assert.False(ConnectionProbe.Succeeds());
        Assert.False(target.Pending());
    }

    /// <summary>Answers every request with a redirect to <paramref name="location"/>.</summary>
    private static async Task Redirect(TcpListener listener, int status, string location)
    {
        while (true)
        {
            using var socket = await listener.AcceptSocketAsync();
            await using var stream = new NetworkStream(socket);
            var reader = new StreamReader(stream, Encoding.ASCII);
            var length = 0;
            while (await reader.ReadLineAsync() is { Length: > 0 } header)
            {
                if (header.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                    length = int.Parse(header["Content-Length:".Length..]);
            }

            // A reader asked for nothing would still wait for more.
            if (length > 0)
                await reader.ReadBlockAsync(new char[length]);

            var answer = $"HTTP/1.1 {status} Moved\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(answer));
        }
    }
}
