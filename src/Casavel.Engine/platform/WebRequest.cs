using System.Diagnostics.CodeAnalysis;
using System.Net.Http.Headers;
using System.Text;

namespace Casavel.Engine;

/// <summary>
/// One HTTP transfer, under way from the moment it is made. It ends on the main thread in a later frame, and whatever
/// goes wrong, a malformed address included, is its <see cref="Error"/> and never an exception.
/// </summary>
public sealed class WebRequest : Operation
{
    private const int DefaultMaxSize = 1024 * 1024;

    private readonly CancellationTokenSource _cancel = new();
    private readonly float _deadline;
    private readonly int _maxSize;
    private volatile float _received;

    private WebRequest(HttpMethod method, string? url, HttpContent? body, float timeout, int maxSize)
    {
        Url = url ?? "";
        _deadline = timeout > 0 ? Clock.RealTime + timeout : float.PositiveInfinity;
        _maxSize = maxSize;

        var network = Runtime.Module<Network>();
        network.Running.Add(this);
        var transfer = Device.IsOnline
            ? Task.Run(() => Transfer(network.Client, method, body))
            : Task.FromResult(new Outcome("Cannot reach the network"));
        MainThread.Await(transfer, () => End(transfer.Result));
    }

    public string Url { get; }

    /// <summary>Why it failed: no connection, a time-out, a redirect, or a status of 400 and above.</summary>
    public string? Error { get; private set; }

    [MemberNotNullWhen(true, nameof(Error))]
    public bool Failed => Error is not null;

    /// <summary>The length that the answer announced, or 0.</summary>
    public long ContentLength { get; private set; }

    /// <summary>The body of the answer; empty until the transfer has succeeded.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public override float Progress => IsDone ? 1 : _received;

    /// <param name="timeout">Seconds of real time for the whole transfer; 0 for no limit.</param>
    /// <param name="maxSize">An answer of more bytes is a failure.</param>
    public static WebRequest Get(string? url, float timeout = 0, int maxSize = DefaultMaxSize) =>
        new(HttpMethod.Get, url, null, timeout, maxSize);

    public static WebRequest Head(string? url, float timeout = 0) => new(HttpMethod.Head, url, null, timeout, 0);

    public static WebRequest Post(string? url, byte[] body, string contentType, float timeout = 0, int maxSize = DefaultMaxSize)
    {
        var content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue(contentType) } };
        return new WebRequest(HttpMethod.Post, url, content, timeout, maxSize);
    }

    public void Abort() => End(new Outcome("Request aborted"));

    private void End(Outcome outcome)
    {
        if (IsDone)
            return;

        Runtime.Module<Network>().Running.Remove(this);
        _ = _cancel.CancelAsync();
        (Error, ContentLength) = (outcome.Error, outcome.ContentLength);
        Bytes = outcome.Bytes ?? [];
        Complete();
    }

    private async Task<Outcome> Transfer(HttpClient client, HttpMethod method, HttpContent? body)
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new Outcome("Malformed address");

        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = body };
            using var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _cancel.Token);
            var status = (int)answer.StatusCode;
            if (status >= 400)
                return new Outcome($"HTTP {status} {answer.ReasonPhrase}");
            if (status >= 300)
                return new Outcome($"HTTP {status} {answer.ReasonPhrase}, a redirect, which is not followed");

            var length = answer.Content.Headers.ContentLength ?? 0;
            return new Outcome(null, length, method == HttpMethod.Head ? [] : await Download(answer.Content, length));
        }
        catch (Exception error)
        {
            return new Outcome(error.Message);
        }
    }

    private async Task<byte[]> Download(HttpContent content, long length)
    {
        await using var source = await content.ReadAsStreamAsync(_cancel.Token);
        using var received = new MemoryStream();
        var buffer = new byte[32 * 1024];
        while (await source.ReadAsync(buffer, _cancel.Token) is > 0 and var count)
        {
            received.Write(buffer, 0, count);
            if (received.Length > _maxSize)
                throw new InvalidDataException("The answer is too large");

            _received = length > 0 ? Math.Min(1, (float)received.Length / length) : 0;
        }

        return received.ToArray();
    }

    private sealed record Outcome(string? Error, long ContentLength = 0, byte[]? Bytes = null);

    private sealed class Network : Module
    {
        public HttpClient Client { get; } =
            new(Runtime.Current.Host.Network ?? MachineNetwork.Create()) { Timeout = Timeout.InfiniteTimeSpan };

        public List<WebRequest> Running { get; } = [];

        protected internal override void BeginFrame()
        {
            while (Running.Find(static request => Clock.RealTime >= request._deadline) is { } late)
                late.End(new Outcome("Request timeout"));
        }

        protected internal override void ShutDown()
        {
            // An upload that is nearly through, as one to a service in the process always is, gets a moment to finish.
            if (Running.Count > 0)
                Runtime.Current.Background.Settle(TimeSpan.FromSeconds(1));
            Client.CancelPendingRequests();
        }
    }
}
