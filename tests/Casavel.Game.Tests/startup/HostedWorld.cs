/*
 * Lets a test act as the file host for a bundle manager inside one process. The class registers
 * itself with the service router, so the manager's requests arrive in Answer, which notes them and
 * replies from Files. A test usually calls Publish first, because Download takes the bundle's hash
 * from the manifest given there.
 */
using System.Collections;
using System.Text;
using Casavel.Services;
using Meta.Bundles;

namespace Casavel.Game.Tests;

/// <summary>A bundle manager, and a file host whose files the test sets.</summary>
public sealed class HostedWorld : IWebService, IDisposable
{
    public const string Url = $"{ServiceRouter.InProcessAddress}/files";

    public HostedWorld(params (string Path, string Text)[] content) =>
        World = new TestWorld(new ServiceRouter(new([this]), new ScriptedNetwork()), content);

    public TestWorld World { get; }

    /// <summary>
    /// Looked up on each use, so a test that restarts the world goes on with the current manager.
    /// </summary>
    public AssetBundleManager Manager => AssetBundleManager.GetInstance(out var manager) ? manager : null!;

    /// <summary>By the last segment of the path, as are the requests.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    public List<string> Requests { get; } = [];

    public WebReply? Answer(string method, string path, byte[] body)
    {
        // Requests may be answered on several threads, and a List does not bear concurrent
        // additions.
        lock (Requests)
            Requests.Add(Bundle.KeyOf(path));
        return Files.TryGetValue(Bundle.KeyOf(path), out var file) ? new WebReply(200, file) : null;
    }

    /// <summary>Hosts bundles that each hold the text as "note", and gives the manager their manifest.</summary>
    public void Publish(string text, params string[] names)
    {
        // The collections bundle is always added, since the manager refuses a manifest without it.
        var bundles = names.Append(AssetBundleManager.CollectionsBundle)
            .Select(name => (Name: name, Bytes: TestBundles.Pack(name, ("note.txt", text)))).ToList();
        bundles.ForEach(bundle => Files[Bundle.KeyOf(bundle.Name)] = bundle.Bytes);
        Files["Android"] = BundleManifest.Pack("Android", bundles);
        Run(Manager.DownloadPlaformManifest(Url, null, (_, result) => Assert.True(result)));
        // Forgets the manifest's own request, so tests see only what came after publishing.
        Requests.Clear();
    }

    public void Serve(string name, string text) => Files[name] = Encoding.UTF8.GetBytes(text);

    public Bundle? Download(string name, bool reload = false)
    {
        var results = new List<Bundle?>();
        Run(Manager.DownloadBundle(Url, name, Manager.GetHash(name), null, (bundle, _) => results.Add(bundle), reload));
        // Also asserts that the callback came exactly once, with null for a failure.
        return Assert.Single(results);
    }

    public void Run(IEnumerator steps)
    {
        var routine = Manager.StartRoutine(steps);
        World.RunUntil(() => routine.IsDone);
    }

    public void Dispose() => World.Dispose();
}
