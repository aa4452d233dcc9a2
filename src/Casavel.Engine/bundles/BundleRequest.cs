using System.Diagnostics.CodeAnalysis;

namespace Casavel.Engine;

/// <summary>
/// A bundle on its way from a folder, the cache or a file host. It ends in a later frame, and succeeds only with a whole bundle
/// of the name and version asked for. Whatever goes wrong is its <see cref="Error"/>.
/// </summary>
public sealed class BundleRequest : Operation
{
    private const string BadName = "The name leads out of its folder";

    private readonly string _name;
    private readonly BundleHash _hash;
    private WebRequest? _transfer;
    private BundleFile? _file;

    private BundleRequest(string name, BundleHash hash, Action<BundleRequest> begin)
    {
        (_name, _hash) = (name, hash);
        if (RelativePath.StaysInside(name))
            begin(this);
        else
            MainThread.Post(() => Fail(BadName));
    }

    public string? Error { get; private set; }

    [MemberNotNullWhen(true, nameof(Error))]
    public bool Failed => Error is not null;

    public override float Progress => IsDone ? 1 : _transfer?.Progress ?? 0;

    public static BundleRequest FromFolder(string folder, string name) =>
        new(name, default, request => request.Read(() => File.ReadAllBytes(Path.Combine(folder, name))));

    /// <param name="name">The full name, or just the key.</param>
    public static BundleRequest FromCache(string name, BundleHash hash) => new(name, hash, request => request.ReadCached());

    /// <summary>Takes the version from the cache if it is there, and else downloads and stores it.</summary>
    /// <param name="hash">Zero takes whichever version the host has.</param>
    /// <param name="timeout">Seconds of real time for the whole transfer.</param>
    public static BundleRequest Download(string url, string name, BundleHash hash, float timeout) => new(name, hash, request =>
    {
        if (BundleCache.Versions(name).Contains(hash))
            request.ReadCached();
        else
            request.Transfer(url, timeout, isStored: true);
    });

    /// <summary>Neither reads nor fills the cache.</summary>
    public static BundleRequest DownloadFresh(string url, string name, float timeout) =>
        new(name, default, request => request.Transfer(url, timeout, isStored: false));

    /// <summary>Opens what arrived, or gives the handle of the bundle of that name that is open. Null when nothing did.</summary>
    public Bundle? Open() => _file == null ? null : Bundle.Open(_file);

    private void ReadCached()
    {
        var path = BundleCache.FileOf(_name, _hash);
        Read(() => DataFile.Read(path, BundleFile.MaxSize));
    }

    private void Transfer(string url, float timeout, bool isStored)
    {
        var transfer = _transfer = WebRequest.Get(url, timeout, BundleFile.MaxSize);
        transfer.Then(() =>
        {
            if (transfer.Failed)
                Fail(transfer.Error);
            else
                Read(() => transfer.Bytes, isStored);
        });
    }

    private void Read(Func<byte[]> source, bool isStored = false)
    {
        var reading = Task.Run(() =>
        {
            var bytes = source();
            var file = new BundleFile(bytes);
            if (!IsAskedFor(file))
                throw new InvalidDataException("The bundle is not the one that was asked for");
            if (isStored)
                BundleCache.Store(file, bytes);
            return file;
        });
        MainThread.Await(reading, () =>
        {
            Error = reading.Exception?.InnerException?.Message;
            _file = Failed ? null : reading.Result;
            Complete();
        });
    }

    private bool IsAskedFor(BundleFile file) =>
        RelativePath.StaysInside(file.Name) && Bundle.KeyOf(file.Name) == Bundle.KeyOf(_name)
        && (_hash.IsZero || file.Hash == _hash);

    private void Fail(string error)
    {
        Error = error;
        Complete();
    }
}
