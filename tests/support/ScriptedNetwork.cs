/*
 * Answers each request with the Status and Body set at that moment, after recording what was sent.
 */
using System.Net;

namespace Casavel.Tests;

/// <summary>A network whose answer the test sets. Until it does, requests hang.</summary>
public sealed class ScriptedNetwork : HttpMessageHandler
{
    public string? Body { get; set; }

    public int Status { get; set; } = 200;

    public string? LastRequest { get; private set; }

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        System.Threading.CancellationToken cancellation)
    {
        LastRequest = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellation);
        // Body is looked at once, so setting it later does not release a request that already
        // hangs; only cancellation does.
        if (Body is null)
            await Task.Delay(System.Threading.Timeout.Infinite, cancellation);

        return new HttpResponseMessage((HttpStatusCode)Status) { Content = new StringContent(Body!) };
    }
}
