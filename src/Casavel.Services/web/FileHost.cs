namespace Casavel.Services;

/// <summary>Serves the remote settings and the bundles. Of its folders, the first that has a file answers for it.</summary>
public sealed class FileHost(IReadOnlyList<string> folders, Journal journal) : IWebService
{
    /// <summary>The first segment of every path.</summary>
    public const string Product = "casavel";

    public WebReply? Answer(string method, string path, byte[] body)
    {
        if (!path.StartsWith($"{Product}/", StringComparison.Ordinal))
            return null;

        var reply = method is "GET" or "HEAD" ? Read(path[(Product.Length + 1)..]) : new WebReply(405, []);
        journal.Write(method, new { path, status = reply.Status });
        return reply;
    }

    private WebReply Read(string name)
    {
        if (!RelativePath.StaysInside(name))
            return new WebReply(400, []);

        try
        {
            var file = folders.Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);
            return file is null ? WebReply.NotFound : new WebReply(200, File.ReadAllBytes(file));
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            return new WebReply(500, []);
        }
    }
}
