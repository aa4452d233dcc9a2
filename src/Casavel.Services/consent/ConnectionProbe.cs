using System.Net;

namespace Casavel.Services;

public static class ConnectionProbe
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Whether one of the two addresses in the settings answers with 200; with none set, whether the device is online.
    /// It blocks while it asks, and sends no credentials.
    /// </summary>
    public static bool Succeeds()
    {
        var addresses = new[] { Settings.Current.FirstProbeAddress, Settings.Current.SecondProbeAddress }.Where(url => url != "");
        return Device.IsOnline && (!addresses.Any() || addresses.Any(Answers));
    }

    private static bool Answers(string address)
    {
        var network = Runtime.Current.Host.Network;
        using var client = new HttpClient(network ?? MachineNetwork.Create(), disposeHandler: network is null);
        client.Timeout = Patience;
        try
        {
            using var answer = Task.Run(() => client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead)).Result;
            return answer.StatusCode == HttpStatusCode.OK;
        }
        catch (AggregateException)
        {
            return false;
        }
    }
}
