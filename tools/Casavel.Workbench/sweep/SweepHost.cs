using System.Net;
using System.Net.Sockets;
using System.Text;
using Casavel.Services;

namespace Casavel.Workbench;

/// <summary>
/// The profile service and the file host on a loopback port, as the game's own process has them, but for one fault aimed
/// at one kind of request. A redirect leads to a trap on another loopback address, which counts who comes.
/// Whatever it serves ends when it is disposed of.
/// </summary>
public sealed class SweepHost : IDisposable
{
    private const int HugeSize = 256 * 1024 * 1024;
    private const int MaxRequestSize = 2 * 1024 * 1024;
    private static readonly TimeSpan DripPause = TimeSpan.FromMilliseconds(250);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly TcpListener _trap = new(IPAddress.Parse("127.0.0.2"), 0);
    private readonly CancellationTokenSource _end = new();
    private readonly HostCase _case;
    private readonly string _token;
    private readonly IReadOnlyList<IWebService> _services;
    private readonly Dictionary<string, byte[]> _forged = [];
    private int _aimed;
    private int _trapped;

    /// <param name="folder">Where the host keeps its profiles and journals.</param>
    /// <param name="token">Goes into every name that a forgery plants, so that it can be looked for.</param>
    public SweepHost(HostCase aim, string folder, string token)
    {
        (_case, _token) = (aim, token);
        var settings = Settings.Load(AppContext.BaseDirectory, folder, _ => { });
        _services = WebServices.Create(folder, settings, () => DateTime.UtcNow, setsDamageAside: true);
        _listener.Start();
        _trap.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Listen);
        _ = Task.Run(CountTrapped);
    }

    public string Address { get; }

    /// <summary>How many requests the fault was aimed at.</summary>
    public int Aimed => Volatile.Read(ref _aimed);

    /// <summary>How many connections a redirect brought to the trap.</summary>
    public int Trapped => Volatile.Read(ref _trapped);

    public void Dispose()
    {
        _end.Cancel();
        _listener.Dispose();
        _trap.Dispose();
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        302 => "Found",
        307 => "Temporary Redirect",
        401 => "Unauthorized",
        404 => "Not Found",
        _ => "Error",
    };

    private async Task Listen()
    {
        try
        {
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
            await using var stream = new NetworkStream(socket, ownsSocket: true);
            var (method, path, body) = await Read(stream);
            var reply = ServiceRouter.Answer(_services, method, path, body);
            if (_case.IsAimedAt(path))
            {
                Interlocked.Increment(ref _aimed);
                await Misbehave(stream, path, reply);
            }
            else
            {
                await Answer(stream, reply.Status, Forged(path) ?? reply.Body);
            }
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException
                                          or ObjectDisposedException or InvalidDataException)
        {
            // The game hung up, or the case is over.
        }
    }

    private async Task Misbehave(NetworkStream stream, string path, WebReply reply)
    {
        var body = reply.Body;
        switch (_case.Fault)
        {
            case HostFault.Silent:
                await Task.Delay(Timeout.Infinite, _end.Token);
                break;
            case HostFault.Huge:
                await Head(stream, 200, HugeSize);
                var zeros = new byte[64 * 1024];
                for (var sent = 0; sent < HugeSize; sent += zeros.Length)
                    await stream.WriteAsync(zeros, _end.Token);
                break;
            case HostFault.Drip:
                await Head(stream, 200, body.Length);
                foreach (var value in body)
                {
                    await stream.WriteAsync(new[] { value }, _end.Token);
                    await Task.Delay(DripPause, _end.Token);
                }

                break;
            case HostFault.Redirect302 or HostFault.Redirect307:
                var status = _case.Fault == HostFault.Redirect302 ? 302 : 307;
                await Answer(stream, status, [], $"Location: http://{_trap.LocalEndpoint}/{path}\r\n");
                break;
            default:
                await Answer(stream, _case.Fault switch
                {
                    HostFault.Status401 => 401,
                    HostFault.Status500 => 500,
                    _ => reply.Status,
                }, Forge(path, body));
                break;
        }
    }

    private byte[] Forge(string path, byte[] real) => _case.Fault switch
    {
        HostFault.Garbage => Forgeries.Garbage,
        HostFault.WrongTypes => Forgeries.WrongTypes(_case.Target),
        HostFault.ForeignRecords => Forgeries.WithForeignRecords(real),
        HostFault.WrongHash => Forgeries.WrongHash(real),
        HostFault.TraversalEntries or HostFault.TraversalName => Forged(path) ?? real,
        _ => real,
    };

    /// <summary>
    /// For a traversal, the forged bundles and the manifest that lists them, so that only the paths inside give them away.
    /// Null for a real file.
    /// </summary>
    private byte[]? Forged(string path)
    {
        // A bundle's path is the product, the platform, the version, the folder of the bundles and the name.
        var segments = path.Split('/');
        if (_case.Fault is not (HostFault.TraversalEntries or HostFault.TraversalName) || segments.Length < 5
            || segments[0] != FileHost.Product)
            return null;

        lock (_forged)
        {
            if (_forged.Count == 0)
                Forge(string.Join('/', segments[..4]));
            return _forged.GetValueOrDefault(path);
        }
    }

    /// <param name="bundleFolder">The path of the manifest's folder, as it is asked for.</param>
    private void Forge(string bundleFolder)
    {
        var hosted = Path.Combine(AppContext.BaseDirectory, "hosted", bundleFolder[(FileHost.Product.Length + 1)..]);
        var manifestName = bundleFolder.Split('/')[1];
        var bundles = Directory.GetFiles(hosted, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(hosted, file).Replace('\\', '/'))
            .Where(name => name != manifestName)
            .ToDictionary(name => name, name =>
            {
                var bytes = File.ReadAllBytes(Path.Combine(hosted, name));
                return _case.IsAimedAt($"{bundleFolder}/{name}") ? _forged[$"{bundleFolder}/{name}"] = Traverse(bytes) : bytes;
            });

        var manifest = File.ReadAllBytes(Path.Combine(hosted, manifestName));
        _forged[$"{bundleFolder}/{manifestName}"] =
            _case.Target == HostTarget.Manifest ? Traverse(manifest) : Forgeries.Manifest(manifest, bundles);
    }

    private byte[] Traverse(byte[] bundle) => _case.Fault == HostFault.TraversalName
        ? Forgeries.TraversalName(bundle, _token)
        : Forgeries.TraversalEntries(bundle, _token);

    private async Task Answer(NetworkStream stream, int status, byte[] body, string headers = "")
    {
        await Head(stream, status, body.Length, headers);
        await stream.WriteAsync(body, _end.Token);
    }

    private async Task Head(NetworkStream stream, int status, long length, string headers = "")
    {
        var head = $"HTTP/1.1 {status} {Reason(status)}\r\n{headers}Content-Length: {length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _end.Token);
    }

    /// <returns>The path without its leading slash and its query.</returns>
    private async Task<(string Method, string Path, byte[] Body)> Read(NetworkStream stream)
    {
        var head = new List<byte>();
        var one = new byte[1];
        while (head.Count < 64 * 1024 && !(head is [.., (byte)'\r', (byte)'\n', (byte)'\r', (byte)'\n']))
        {
            if (await stream.ReadAsync(one, _end.Token) == 0)
                throw new IOException("The request ended early.");
            head.Add(one[0]);
        }

        var lines = Encoding.ASCII.GetString([.. head]).Split("\r\n");
        var words = lines[0].Split(' ');
        if (words.Length < 2)
            throw new InvalidDataException("Not a request.");

        var length = lines.Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2 && pair[0].Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(pair => int.Parse(pair[1].Trim()))
            .FirstOrDefault();
        if (length is < 0 or > MaxRequestSize)
            throw new InvalidDataException("The request is too large.");

        var body = new byte[length];
        await stream.ReadExactlyAsync(body, _end.Token);
        var path = Uri.UnescapeDataString(words[1].Split('?')[0]).TrimStart('/');
        return (words[0], path, body);
    }
}
