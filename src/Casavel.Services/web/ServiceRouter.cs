using System.Net;
using System.Net.Http.Headers;

namespace Casavel.Services;

/// <summary>Answers requests for <see cref="InProcessAddress"/> from the given services, and passes all others on.</summary>
public sealed class ServiceRouter(Lazy<IReadOnlyList<IWebService>> services, HttpMessageHandler network)
    : DelegatingHandler(network)
{
    /// <summary>In a reserved domain, so that it can never reach another machine.</summary>
    public const string InProcessAddress = "http://in-process.invalid";

    private static readonly string InProcessHost = new Uri(InProcessAddress).Host;

    /// <summary>The address to use for a service whose setting may be empty; it has no trailing slash.</summary>
    public static string AddressOf(string setting) => setting.Length == 0 ? InProcessAddress : setting.TrimEnd('/');

    /// <summary>The first answer that a service gives.</summary>
    public static WebReply Answer(IEnumerable<IWebService> services, string method, string path, byte[] body) =>
        services.Select(service => service.Answer(method, path.TrimStart('/'), body)).FirstOrDefault(reply => reply is not null)
        ?? WebReply.NotFound;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        if (request.RequestUri?.Host != InProcessHost)
            return await base.SendAsync(request, cancellation);

        var body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellation);
        var reply = Answer(services.Value, request.Method.Method, Uri.UnescapeDataString(request.RequestUri.AbsolutePath), body);
        var content = new ByteArrayContent(request.Method == HttpMethod.Head ? [] : reply.Body);
        content.Headers.ContentType = new MediaTypeHeaderValue(reply.ContentType);
        content.Headers.ContentLength = reply.Body.Length;
        return new HttpResponseMessage((HttpStatusCode)reply.Status) { Content = content };
    }
}
