/*
 * Serves HTTP over bare sockets, so that it can break the protocol in ways that a regular server
 * would not. The constructor starts two loops: Listen hands each connection to Serve, and
 * CountTrapped counts those that reach the trap. Serve reads one request, asks for the real
 * answer, and sends it through Answer or, if the request is aimed at, lets Misbehave spoil it.
 * Each connection carries one request and is then closed. The reads, writes and waits observe the
 * token that Dispose cancels, and the counters are changed atomically because connections run side
 * by side.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Casavel.Services;

namespace Casavel.Loopback;

/// <summary>
/// An HTTP host on a loopback port that answers as it is told, but for one fault aimed at the requests that it picks. A
/// redirect leads to a trap on another loopback address, which counts who comes. Whatever it serves ends when it is disposed
/// of.
/// </summary>
public sealed class LoopbackHost : IDisposable
{
    private const int HugeSize = 256 * 1024 * 1024;
    private const int MaxHeadSize = 64 * 1024;
    private const int MaxRequestSize = 2 * 1024 * 1024;
    private static readonly TimeSpan DripPause = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// Port 0 lets the system pick a free port, so several hosts can run at once.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly TcpListener _trap = new(IPAddress.Parse("127.0.0.2"), 0);
    private readonly CancellationTokenSource _end = new();
    private readonly HostFault _fault;
    private readonly Func<HostRequest, bool> _isAimedAt;
    private readonly Func<HostRequest, WebReply> _answer;
    private readonly Func<HostRequest, byte[], byte[]> _forge;
    private int _aimed;
    private int _trapped;

    /// <param name="fault">What the requests that it aims at get.</param>
    /// <param name="isAimedAt">Which requests get the fault; without it, all of them.</param>
    /// <param name="answer">The real answer to a request; without it, 404.</param>
    /// <param name="forge">What <see cref="HostFault.Forged"/> sends for a request, given its real body.</param>
    public LoopbackHost(
        HostFault fault,
        Func<HostRequest, bool>? isAimedAt = null,
        Func<HostRequest, WebReply>? answer = null,
        Func<HostRequest, byte[], byte[]>? forge = null)
    {
        (_fault, _isAimedAt) = (fault, isAimedAt ?? (_ => true));
        _answer = answer ?? (_ => WebReply.NotFound);
        _forge = forge ?? ((_, body) => body);
        // The listener starts even for Down, because the port is known only then. Address has to
        // be read before the listener stops again.
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        if (fault == HostFault.Down)
        {
            _listener.Stop();
            return;
        }

        // The trap must listen before the first request is served, since a redirect names its
        // port.
        _trap.Start();
        _ = Task.Run(Listen);
        _ = Task.Run(CountTrapped);
    }

    /// <summary>Without a trailing slash.</summary>
    public string Address { get; }

    /// <summary>How many requests the fault was aimed at.</summary>
    public int Aimed => Volatile.Read(ref _aimed);

    /// <summary>How many connections a redirect brought to the trap. Each is counted before the trap hangs up on it.</summary>
    public int Trapped => Volatile.Read(ref _trapped);

    public void Dispose()
    {
        // Cancelling comes first, so that the loops and any hanging fault let go before the
        // listeners close.
        _end.Cancel();
        _listener.Dispose();
        _trap.Dispose();
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        302 => "Found",
        307 => "Temporary Redirect",
        308 => "Permanent Redirect",
        401 => "Unauthorized",
        404 => "Not Found",
        _ => "Error",
    };

    private async Task Listen()
    {
        try
        {
            // Serve is not awaited, so a silent or dripping connection does not hold up the next
            // one.
            while (true)
                _ = Serve(await _listener.AcceptSocketAsync(_end.Token));
        }
        catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException or SocketException)
        {
        }
    }

    private async Task CountTrapped()
    {
        try
        {
            while (true)
            {
                // Disposed of at the end of each round, which hangs up on the visitor after it has
                // been counted.
                using var visitor = await _trap.AcceptSocketAsync(_end.Token);
                Interlocked.Increment(ref _trapped);
            }
        }
        catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException or SocketException)
        {
        }
    }

    private async Task Serve(Socket socket)
    {
        try
        {
            // The stream owns the socket, so leaving this method closes the connection. That is
            // also what ends a body that was cut off.
            await using var stream = new NetworkStream(socket, ownsSocket: true);
            var request = await Read(stream);
            // Asked for aimed requests too, so whatever the delegate records also covers requests
            // whose real answer is then thrown away.
            var reply = _answer(request);
            if (_isAimedAt(request))
            {
                // Counted before the fault plays out, so a test can see the request while Silent
                // still holds it.
                Interlocked.Increment(ref _aimed);
                await Misbehave(stream, request, reply);
            }
            else
            {
                await Answer(stream, reply.Status, reply.Body);
            }
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException
                                          or ObjectDisposedException or InvalidDataException)
        {
            // The client hung up, or the host is done.
        }
    }

    private async Task Misbehave(NetworkStream stream, HostRequest request, WebReply reply)
    {
        var body = reply.Body;
        switch (_fault)
        {
            case HostFault.Silent:
                await Task.Delay(Timeout.Infinite, _end.Token);
                break;
            case HostFault.Huge:
                await Head(stream, 200, HugeSize);
                var zeros = new byte[64 * 1024];
                // HugeSize is a multiple of the buffer, so 4096 writes of 64 KB add up to exactly
                // the announced length.
                for (var sent = 0; sent < HugeSize; sent += zeros.Length)
                    await stream.WriteAsync(zeros, _end.Token);
                break;
            // At four bytes a second, a body of 40 bytes takes ten seconds. The status is 200,
            // whatever the real one was.
            case HostFault.Drip:
                await Head(stream, 200, body.Length);
                foreach (var value in body)
                {
                    await stream.WriteAsync(new[] { value }, _end.Token);
                    await Task.Delay(DripPause, _end.Token);
                }

                break;
            case HostFault.CutOff:
                // Announces the whole length but sends half, rounded down: 50 of 101 bytes. An
                // empty body cannot be cut and arrives complete.
                await Head(stream, reply.Status, body.Length);
                await stream.WriteAsync(body.AsMemory(0, body.Length / 2), _end.Token);
                break;
            case HostFault.Redirect302 or HostFault.Redirect307 or HostFault.Redirect308:
                // The status is read from the member's name, "Redirect307" giving 307, so the
                // names must keep their numbers.
                var status = int.Parse(_fault.ToString()["Redirect".Length..]);
                await Answer(stream, status, [], $"Location: http://{_trap.LocalEndpoint}/{request.Path}\r\n");
                break;
            case HostFault.Status401 or HostFault.Status500:
                await Answer(stream, int.Parse(_fault.ToString()["Status".Length..]), body);
                break;
            case HostFault.Garbage:
                await Answer(stream, reply.Status, Forgeries.Garbage);
                break;
            // Forged ends up here. Down never does, as nothing listens then. A new fault without a
            // case of its own would behave like Forged.
            default:
                await Answer(stream, reply.Status, _forge(request, body));
                break;
        }
    }

    private async Task Answer(NetworkStream stream, int status, byte[] body, string headers = "")
    {
        await Head(stream, status, body.Length, headers);
        await stream.WriteAsync(body, _end.Token);
    }

    /// <summary>
    /// The length is the caller's claim and is not checked against what follows, which Huge and
    /// CutOff rely on. Each line in the extra headers must bring its own line break.
    /// </summary>
    private async Task Head(NetworkStream stream, int status, long length, string headers = "")
    {
        var head = $"HTTP/1.1 {status} {Reason(status)}\r\n{headers}Content-Length: {length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _end.Token);
    }

    private async Task<HostRequest> Read(NetworkStream stream)
    {
        // Read byte by byte up to the blank line, so that no part of the body is swallowed with
        // the head.
        var head = new List<byte>();
        var one = new byte[1];
        while (head.Count < MaxHeadSize && !(head is [.., (byte)'\r', (byte)'\n', (byte)'\r', (byte)'\n']))
        {
            if (await stream.ReadAsync(one, _end.Token) == 0)
                throw new IOException("The request ended early.");
            head.Add(one[0]);
        }

        var lines = Encoding.ASCII.GetString([.. head]).Split("\r\n");
        var words = lines[0].Split(' ');
        if (words.Length < 2)
            throw new InvalidDataException("Not a request.");

        // The first Content-Length counts. Without one the length is 0 and the body empty; one
        // that is not a number becomes -1 and is refused below.
        var length = lines.Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2 && pair[0].Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(pair => int.TryParse(pair[1].Trim(), out var number) ? number : -1)
            .FirstOrDefault();
        if (length is < 0 or > MaxRequestSize)
            throw new InvalidDataException("The request's length is missing or too large.");

        var body = new byte[length];
        // If the client stops early this throws an EndOfStreamException, which is an IOException
        // and so ends quietly in Serve.
        await stream.ReadExactlyAsync(body, _end.Token);
        // The query is cut off before unescaping, so an escaped question mark stays in the path:
        // "/a%3Fb?x=1" becomes "a?b".
        var path = Uri.UnescapeDataString(words[1].Split('?')[0]).TrimStart('/');
        return new HostRequest(words[0], path, body);
    }
}

/// <param name="Path">Unescaped, without the leading slash and the query.</param>
public sealed record HostRequest(string Method, string Path, byte[] Body);
