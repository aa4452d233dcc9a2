namespace Casavel.Engine;

/// <summary>
/// The machine's own network. It follows no redirect: a request and its body, which may carry the device's identity, go only
/// to the address that the game chose, and a redirect comes back as an answer like any other.
/// </summary>
public static class MachineNetwork
{
    public static HttpMessageHandler Create() => new SocketsHttpHandler { AllowAutoRedirect = false };
}
