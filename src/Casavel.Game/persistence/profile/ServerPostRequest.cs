using System.Collections;
using System.Text;
using System.Text.Json;
using Meta.Core;

/// <summary>
/// Sends JSON to the game's own services. Each call is one transfer, never retried, that calls back exactly once.
/// </summary>
public sealed partial class ServerPostRequest : Singleton<ServerPostRequest>
{
    public const int DefaultRequestTimeout = 15;

    private const string Prefix = "SERVER MANAGER LOG: ";

    // Replies are parsed inside a frame, so one that is far larger than any profile is a failure.
    private const int MaxReplySize = 512 * 1024;

    public static readonly TimeSpan DefaultInfoObsolescenceTime = TimeSpan.FromMinutes(5);

    private static readonly List<RequestInfo> m_ActiveRequests = [];

    /// <summary>Ignores the body of the reply.</summary>
    /// <param name="messageType">The level at which a failure is logged.</param>
    public static void Post<T>(T input_json, string url, Action<bool>? on_complete, VxLog.MessageType messageType) =>
        Post(input_json, url, _ => null, on_complete, messageType);

    /// <param name="refusalIn">
    /// Given the body of the reply, says why the service refused the request; null when it did not.
    /// </param>
    public static void Post<T>(
        T input_json, string url, Func<string, string?> refusalIn, Action<bool>? on_complete, VxLog.MessageType messageType)
    {
        Run(StartPost(input_json, url), Prefix, null, transfer =>
        {
            var error = transfer.Error ?? refusalIn(transfer.Text);
            if (error is not null)
                VxLog.LogFormat(messageType, Instance, Prefix + "Request is failed by url [{0}]! Error: [{1}]", url, error);
            on_complete?.Invoke(error is null);
            return error is null;
        });
    }

    public static void PostRequest<T1, T2>(T1 input_json, string url, Action<T2?, bool, string>? on_complete) =>
        PostRequest(input_json, url, null, on_complete);

    public static void PostRequest<T1, T2>(
        T1 input_json, string url, Action<RequestInfo>? getReqInfo, Action<T2?, bool, string>? on_complete)
    {
        Log.Info($"{Prefix}Request for url [{url}] is started;");
        Run(StartPost(input_json, url), Prefix, getReqInfo, transfer =>
        {
            if (!transfer.Failed)
                Log.Info($"{Prefix}requestText: [{transfer.Text}];");

            var error = ReadReply<T2>(transfer, out var reply);
            if (error is not null)
                Log.Error($"Request is failed by url [{url}]! Error: [{error}]");
            on_complete?.Invoke(reply, error is null, error ?? "");
            return error is null;
        });
    }

    public static void Request<T>(string url, Action<T?, bool>? on_complete)
    {
        Run(WebRequest.Get(url, DefaultRequestTimeout, MaxReplySize), "", null, transfer =>
        {
            var success = ReadReply<T>(transfer, out var reply) is null;
            if (!success)
                Log.Error($"Request is failed by url [{url}]!");
            on_complete?.Invoke(reply, success);
            return success;
        });
    }

    /// <summary>The earliest request to that address that is still under way.</summary>
    public static bool GetAcitveRequest(string url, out RequestInfo? info)
    {
        info = m_ActiveRequests.Find(request => request.Url == url);
        return info is not null;
    }

    private static WebRequest StartPost(object? record, string url) =>
        WebRequest.Post(
            url, Encoding.UTF8.GetBytes(PlainJson.Write(record)), "application/json", DefaultRequestTimeout, MaxReplySize);

    /// <returns>Why there is no reply, or null.</returns>
    private static string? ReadReply<T>(WebRequest transfer, out T? reply)
    {
        reply = default;
        if (transfer.Failed)
            return transfer.Error;

        try
        {
            reply = PlainJson.Read<T>(transfer.Text);
            return null;
        }
        catch (JsonException)
        {
            // The reader's own message quotes the reply, which may hold a key.
            return "The reply cannot be read";
        }
    }

    private static void Run(
        WebRequest transfer, string logPrefix, Action<RequestInfo>? getReqInfo, Func<WebRequest, bool> report) =>
        Instance.StartRoutine(Track(transfer, logPrefix, getReqInfo, report));

    private static IEnumerator Track(
        WebRequest transfer, string logPrefix, Action<RequestInfo>? getReqInfo, Func<WebRequest, bool> report)
    {
        var started = Clock.RealTime;
        var info = new RequestInfo(transfer);
        m_ActiveRequests.Add(info);
        try
        {
            getReqInfo?.Invoke(info);
            yield return transfer;
            info.InvokeOnCompleted(report(transfer));
        }
        finally
        {
            m_ActiveRequests.Remove(info);
        }

        var seconds = Clock.RealTime - started;
        Log.Info(FormattableString.Invariant($"{logPrefix}Request for [{info.Url}] lasted for [{seconds:0.000}s]."));
    }
}
