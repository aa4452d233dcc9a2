/*
 * Answers HTTP requests over raw sockets with the server's packed files, and spoils the answer in
 * one chosen way for paths that hold the victim text. The constructor opens the port and starts
 * Listen, which hands each connection to Serve. Dispose cancels the shared token, which ends both
 * the accept loop and the answers that hang.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Casavel.Engine;

namespace Casavel.Scenarios;

public enum Fault
{
    Down,
    Hangs,
    Answers500,
    Garbage,
    CutOff,
    Tampered,
}

/// <summary>Serves the packed files on a loopback port, and misbehaves for the paths that hold a given text.</summary>
public sealed class HostileHost : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _end = new();
    private readonly Fault _fault;
    private readonly string _victims;

    public HostileHost(Fault fault, string victims)
    {
        (_fault, _victims) = (fault, victims);
        // The system picks the port, so the address is known only after the start. For Down the
        // listener is then stopped again, which leaves an address where nobody answers.
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        if (fault == Fault.Down)
            _listener.Stop();
        else
            _ = Task.Run(Listen);
    }

    public string Address { get; }

    public static string Hosted => Path.Combine(Player.FolderOf("Casavel.Server"), "hosted");

    public void Dispose()
    {
        _end.Cancel();
        _listener.Dispose();
    }

    /// <summary>Whole and well-formed, but not what the manifest lists.</summary>
    private static byte[] Forge(byte[] bundle) =>
        BundleFile.Pack(new BundleFile(bundle).Name, [("container.yaml", "type: Forgery"u8.ToArray())]);

    private async Task Listen()
    {
        // Serve is not awaited, so a hanging answer does not hold up other connections.
        while (!_end.IsCancellationRequested)
            _ = Serve(await _listener.AcceptSocketAsync(_end.Token));
    }

    private async Task Serve(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        var request = new StreamReader(stream);
        // "GET /casavel/1/Android HTTP/1.1" gives "1/Android".
        var path = (await request.ReadLineAsync())!.Split(' ')[1]["/casavel/".Length..];
        // Skips the headers, up to the blank line or the end of the stream.
        while (await request.ReadLineAsync() is { Length: > 0 })
        {
        }

        var file = await File.ReadAllBytesAsync(Path.Combine(Hosted, path));
        Fault? fault = path.Contains(_victims) ? _fault : null;
        if (fault == Fault.Hangs)
            await Task.Delay(Timeout.Infinite, _end.Token);

        var body = fault switch
        {
            Fault.Garbage => "<html>Please log in to this network</html>"u8.ToArray(),
            Fault.Tampered => Forge(file),
            _ => file,
        };
        var status = fault == Fault.Answers500 ? "500 Broken" : "200 OK";
        // The length is that of the whole body even when it is cut off: 1000 bytes are announced,
        // 500 are sent, and the closed connection shows the loss.
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(fault == Fault.CutOff ? body[..(body.Length / 2)] : body);
    }
}
