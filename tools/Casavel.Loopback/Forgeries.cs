using System.Text;
using System.Text.Json.Nodes;
using Casavel.Engine;

namespace Casavel.Loopback;

/// <summary>Answers that look like the real ones, and are not.</summary>
public static class Forgeries
{
    public static byte[] Garbage { get; } = "<html>Please log in to this network</html>"u8.ToArray();

    /// <summary>A reply of the profile service whose every member is of a type that it never has.</summary>
    public static byte[] WrongTypedProfile { get; } = """
        {"status": 0, "error": null,
         "data": {"user_id": 5, "user_name": [1], "restore_key": {"a": 1}, "player_id": 1.5, "data": true}}
        """u8.ToArray();

    /// <summary>Remote settings whose every member is of a type that it never has.</summary>
    public static byte[] WrongTypedSettings { get; } =
        """{"folder": "first", "force_update": "yes", "password": 7, "offers": {"a": [1]}, "holidays": 2147483648}"""u8.ToArray();

    /// <summary>The real reply, with a backup whose only record is of a type that is not the game's.</summary>
    public static byte[] WithForeignRecords(byte[] reply)
    {
        var json = JsonNode.Parse(reply)!;
        if (json["data"] is JsonObject data)
            data["data"] = ForeignRecords;
        return Encoding.UTF8.GetBytes(json.ToJsonString());
    }

    /// <summary>The same name, and other content, which no manifest lists.</summary>
    public static byte[] WrongHash(byte[] bundle) =>
        BundleFile.Pack(new BundleFile(bundle).Name, [("container.yaml", "type: Forgery"u8.ToArray())]);

    /// <summary>The real content, and beside it files whose names lead out of any folder that it is unpacked in.</summary>
    public static byte[] TraversalEntries(byte[] bundle, string token)
    {
        var real = new BundleFile(bundle);
        var planted = Encoding.UTF8.GetBytes($"planted by {token}");
        return BundleFile.Pack(real.Name, [
            .. real.Files.Select(file => (file, real.Read(file))),
            ($"../../../../{token}.yaml", planted),
            ($"{Path.GetTempPath()}{token}-absolute.yaml", planted),
        ]);
    }

    /// <summary>The real content, under a name that leads out of the cache.</summary>
    public static byte[] TraversalName(byte[] bundle, string token)
    {
        var real = new BundleFile(bundle);
        return BundleFile.Pack($"../../../../{token}", real.Files.Select(file => (file, real.Read(file))));
    }

    /// <summary>The real manifest, but for the hashes of the bundles that are replaced.</summary>
    /// <param name="bundles">Every bundle of the folder, by its name in the manifest.</param>
    public static byte[] Manifest(byte[] manifest, IReadOnlyDictionary<string, byte[]> bundles) =>
        BundleManifest.Pack(new BundleFile(manifest).Name, bundles.Select(bundle => (bundle.Key, bundle.Value)));

    /// <summary>An MS-NRBF stream whose root is an object of a type from outside the game.</summary>
    private static string ForeignRecords { get; } = WriteForeignRecords();

    private static string WriteForeignRecords()
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        output.Write((byte)0); // header of format 1.0, root 1
        foreach (var number in new[] { 1, -1, 1, 0 })
            output.Write(number);
        output.Write((byte)12); // a library
        output.Write(2);
        output.Write("System.Diagnostics.Process, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089");
        output.Write((byte)5); // a class of that library, without members
        output.Write(1);
        output.Write("System.Diagnostics.Process");
        output.Write(0);
        output.Write(2);
        output.Write((byte)11); // end
        return Convert.ToBase64String(stream.ToArray());
    }
}
