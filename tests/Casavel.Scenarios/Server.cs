using System.Diagnostics;
using System.Text.Json.Nodes;
using Casavel.Engine;

namespace Casavel.Scenarios;

/// <summary>The real Casavel.Server, on a loopback port and a data folder of its own.</summary>
public sealed class Server : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("casavel-server-").FullName;
    private readonly Process _process;
    private int _requestsTaken;

    public Server()
    {
        _process = Process.Start(Player.Program("Casavel.Server", "--data", _folder, "--listen", "http://127.0.0.1:0"))!;
        Address = _process.StandardOutput.ReadLine()!.Split(' ')[2];
    }

    public string Address { get; }

    /// <summary>What the build has packed for this version. File names here are relative to it.</summary>
    public string Hosted { get; } =
        Directory.GetDirectories(Path.Combine(Player.FolderOf("Casavel.Server"), "hosted", "Android")).Single();

    private string VersionPath => $"Android/{Path.GetFileName(Hosted)}/";

    /// <summary>A new installation whose settings name this server.</summary>
    public Player NewPlayer()
    {
        var player = new Player();
        player.Write("settings.json", $$"""{"FileHostAddress": "{{Address}}", "ProfileServiceAddress": "{{Address}}"}""");
        return player;
    }

    public void Replace(string file, byte[] bytes) =>
        SafeFile.Write(Path.Combine(_folder, "server/files", VersionPath, file), bytes);

    /// <summary>The files that were asked for since the last call, in order.</summary>
    public List<string> TakeRequests()
    {
        var lines = File.ReadAllLines(Path.Combine(_folder, "journal", "files.jsonl"))[_requestsTaken..];
        _requestsTaken += lines.Length;
        return [.. lines.Select(line => $"{JsonNode.Parse(line)!["details"]!["path"]}".Split(VersionPath)[1])];
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
