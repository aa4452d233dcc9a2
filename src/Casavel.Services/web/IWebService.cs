using System.Text;

namespace Casavel.Services;

/// <summary>A service that answers the same inside the game's process and behind a port. Called on any thread.</summary>
public interface IWebService
{
    /// <summary>The most that a request may carry.</summary>
    const int MaxRequestSize = 1024 * 1024;

    /// <param name="path">Unescaped, without the leading slash and the query.</param>
    /// <returns>Null when the path is none of this service's.</returns>
    WebReply? Answer(string method, string path, byte[] body);
}

public sealed record WebReply(int Status, byte[] Body, string ContentType = "application/octet-stream")
{
    public static WebReply NotFound { get; } = new(404, []);

    public static WebReply Json(int status, string json) => new(status, Encoding.UTF8.GetBytes(json), "application/json");
}
