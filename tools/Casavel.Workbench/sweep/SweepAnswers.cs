using Casavel.Loopback;
using Casavel.Services;

namespace Casavel.Workbench;

/// <summary>
/// What a sweep's host answers: the profile service and the file host as the game's own process has them, and the case's
/// forgery. A traversal forges the bundles that it aims at and the manifest that lists them, so that only the paths inside
/// give them away.
/// </summary>
public sealed class SweepAnswers
{
    private readonly HostCase _case;
    private readonly string _token;
    private readonly IReadOnlyList<IWebService> _services;
    private readonly Dictionary<string, byte[]> _forged = [];

    private SweepAnswers(HostCase aim, string folder, string token)
    {
        (_case, _token) = (aim, token);
        var settings = Settings.Load(AppContext.BaseDirectory, folder, _ => { });
        _services = WebServices.Create(folder, settings, () => DateTime.UtcNow, setsDamageAside: true);
    }

    /// <param name="folder">Where the host keeps its profiles and journals.</param>
    /// <param name="token">Goes into every name that a forgery plants, so that it can be looked for.</param>
    public static LoopbackHost Host(HostCase aim, string folder, string token)
    {
        var answers = new SweepAnswers(aim, folder, token);
        return new LoopbackHost(aim.Fault, request => aim.IsAimedAt(request.Path), answers.Answer, answers.Forge);
    }

    private WebReply Answer(HostRequest request)
    {
        var reply = ServiceRouter.Answer(_services, request.Method, request.Path, request.Body);
        return Traversed(request.Path) is { } forged ? reply with { Body = forged } : reply;
    }

    private byte[] Forge(HostRequest request, byte[] real) => _case.Forgery switch
    {
        Forgery.WrongTypes => _case.Target == HostTarget.Profiles ? Forgeries.WrongTypedProfile : Forgeries.WrongTypedSettings,
        Forgery.ForeignRecords => Forgeries.WithForeignRecords(real),
        Forgery.WrongHash => Forgeries.WrongHash(real),
        _ => real,
    };

    /// <summary>For a traversal, the forged bundle or manifest at that path; null for a real file.</summary>
    private byte[]? Traversed(string path)
    {
        // A bundle's path is the product, the platform, the version, the folder of the bundles and the name.
        var segments = path.Split('/');
        if (!_case.IsTraversal || segments.Length < 5 || segments[0] != FileHost.Product)
            return null;

        lock (_forged)
        {
            if (_forged.Count == 0)
                ForgeFolder(string.Join('/', segments[..4]));
            return _forged.GetValueOrDefault(path);
        }
    }

    /// <param name="bundleFolder">The path of the manifest's folder, as it is asked for.</param>
    private void ForgeFolder(string bundleFolder)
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

    private byte[] Traverse(byte[] bundle) => _case.Forgery == Forgery.TraversalName
        ? Forgeries.TraversalName(bundle, _token)
        : Forgeries.TraversalEntries(bundle, _token);
}
