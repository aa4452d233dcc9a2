/*
 * Fetches a JSON file and hands the parsed record to a callback. GetVersionJson starts the
 * coroutine on the owner it is given; GetJsonInfo waits for the request and passes the text to
 * Processjson. A failed request and unreadable JSON both end as null with false.
 */
using System.Collections;
using System.Text.Json;

namespace ABManager;

/// <summary>Reads the list of builds and their bundle folders that came before the remote settings.</summary>
public sealed class VersionJsonParser(string m_url)
{
    public void GetVersionJson(Action<ServerVersionJson?, bool> OnComplete, Component owner) =>
        owner.StartRoutine(GetJsonInfo(OnComplete));

    private static ServerVersionJson? Processjson(string text)
    {
        try
        {
            return PlainJson.Read<ServerVersionJson>(text);
        }
        catch (JsonException error)
        {
            Log.Info($"ERROR: {error.Message}");
            return null;
        }
    }

    private IEnumerator GetJsonInfo(Action<ServerVersionJson?, bool> complete)
    {
        Log.Info($"Json url: {m_url}");
        var request = WebRequest.Get(m_url);
        yield return request;

        Log.Info(request.Failed ? $"ERROR: {request.Error}" : $"json from server {request.Text}");
        var record = request.Failed ? null : Processjson(request.Text);
        // Success is judged by the record, not the request, because a text that arrived may still
        // not parse.
        complete(record, record != null);
    }
}

public sealed class ServerVersionJson
{
    public Version[] versions = [];
}

public sealed class Version
{
    public string v_build = "";
    public string bundle_directory = "";
}
