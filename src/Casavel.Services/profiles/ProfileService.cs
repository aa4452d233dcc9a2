using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

// What proves who a player is, and so opens the profile to whoever has it.
[assembly: Secret("user_id")]
[assembly: Secret("restore_key")]
[assembly: Secret("push_token")]

namespace Casavel.Services;

/// <summary>
/// Stand-in for the profile service: keeps one backup for each player, found by device or by restore key.
/// A device that restores a profile uses it from then on, so that the key it shows is the key to its own uploads.
/// </summary>
/// <param name="setsDamageAside">
/// Whether a damaged database is kept under another name and begun afresh, and the player is told of one that cannot be
/// reached, which suits one that holds only copies of what the device has. Otherwise it is left alone, and every request
/// fails until its keeper has decided.
/// </param>
public sealed class ProfileService(string folder, string removeSegment, Journal journal, bool setsDamageAside) : IWebService
{
    public const int MaxDataLength = 256 * 1024;

    private const string Prefix = "api/data/";
    private const int MaxFieldLength = 512;

    private readonly Lock _turn = new();
    private bool _isVerified;

    /// <summary>The status member of a reply.</summary>
    private enum Verdict
    {
        Accepted,
        NotFound,
        Malformed,
        Broken,
    }

    public string DatabasePath { get; } = Path.Combine(folder, "profiles.db");

    /// <summary>Reads the whole database, made anew when there is none.</summary>
    /// <returns>What is wrong with it, or null when nothing is.</returns>
    /// <exception cref="IOException">It cannot be reached.</exception>
    /// <exception cref="UnauthorizedAccessException">Nor can it.</exception>
    public string? FindDamage()
    {
        lock (_turn)
        {
            try
            {
                Open().Dispose();
                return null;
            }
            catch (Exception error) when (ProfileDatabase.IsDamage(error))
            {
                return error.Message;
            }
            catch (SqliteException error)
            {
                throw new IOException(error.Message, error);
            }
        }
    }

    public WebReply? Answer(string method, string path, byte[] body)
    {
        if (!path.StartsWith(Prefix, StringComparison.Ordinal))
            return null;

        var segment = path[Prefix.Length..];
        return segment switch
        {
            "get" => Serve(segment, Get, method, body),
            "set" => Serve(segment, Set, method, body),
            "restore" => Serve(segment, Restore, method, body),
            _ when segment.Length > 0 && segment == removeSegment => Serve("remove", Remove, method, body),
            _ => null,
        };
    }

    private static WebReply Get(ProfileDatabase database, Request request) =>
        Accept(database.FindOrAdd(request.user_id, request.user_name));

    private static WebReply Set(ProfileDatabase database, Request request)
    {
        if (request.data.Length is 0 or > MaxDataLength)
            return Refuse(400, Verdict.Malformed, $"The data must have 1 to {MaxDataLength} characters.");

        var profile = database.FindOrAdd(request.user_id, request.user_name);
        database.Update(profile with { UserName = request.user_name, DeviceType = request.device_type, Data = request.data },
            request.push_token);
        return Accept(null);
    }

    private static WebReply Restore(ProfileDatabase database, Request request)
    {
        if (database.FindByKey(request.restore_key) is not { } profile)
            return Refuse(200, Verdict.NotFound, "No profile has that restore key.");

        database.Link(request.user_id, profile);
        return Accept(profile);
    }

    private static WebReply Remove(ProfileDatabase database, Request request)
    {
        database.Remove(request.user_id);
        return Accept(null);
    }

    private static WebReply Accept(Profile? profile) => Reply(200, Verdict.Accepted, "", profile is null ? null : new
    {
        user_id = profile.UserId,
        user_name = profile.UserName,
        restore_key = profile.RestoreKey,
        player_id = $"{profile.PlayerId}",
        device_type = profile.DeviceType,
        data = profile.Data.Length > 0 ? profile.Data : EmptyBackup.Text,
    });

    private static WebReply Refuse(int httpStatus, Verdict verdict, string error) => Reply(httpStatus, verdict, error, null);

    private static WebReply Reply(int httpStatus, Verdict verdict, string error, object? data) =>
        WebReply.Json(httpStatus, JsonSerializer.Serialize(new { status = $"{(int)verdict}", error, data }));

    private static Request? Parse(byte[] body)
    {
        try
        {
            var request = PlainJson.Read<Request>(Encoding.UTF8.GetString(body));
            string[] fields = [request.user_id, request.user_name, request.restore_key, request.push_token, request.device_type];
            return request.user_id.Length > 0 && fields.All(field => field.Length <= MaxFieldLength) ? request : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private WebReply Serve(string call, Func<ProfileDatabase, Request, WebReply> operation, string method, byte[] body)
    {
        var request = method == "POST" && body.Length <= IWebService.MaxRequestSize ? Parse(body) : null;
        var reply = request is null
            ? Refuse(400, Verdict.Malformed, "Expected a POST of a JSON object with a user_id.")
            : Transact(operation, request);

        journal.Write(call, new { user_id = request?.user_id, dataLength = request?.data.Length, httpStatus = reply.Status });
        return reply;
    }

    private WebReply Transact(Func<ProfileDatabase, Request, WebReply> operation, Request request)
    {
        lock (_turn)
        {
            try
            {
                try
                {
                    return Run(operation, request);
                }
                catch (Exception error) when (setsDamageAside && ProfileDatabase.IsDamage(error))
                {
                    SetAside(error);
                    return Run(operation, request);
                }
            }
            catch (Exception error) when (error is SqliteException or InvalidDataException || SafeFile.IsAccessError(error))
            {
                journal.Write("storage-failure", new { error = error.Message });
                if (setsDamageAside)
                    Alerts.Raise("profiles.db cannot be read", "Your progress is not backed up until it can be.", error.Message);
                return Refuse(500, Verdict.Broken, "The profiles cannot be reached.");
            }
        }
    }

    private WebReply Run(Func<ProfileDatabase, Request, WebReply> operation, Request request)
    {
        using var database = Open();
        var reply = operation(database, request);
        database.Commit();
        return reply;
    }

    /// <summary>The first time, the whole file is checked.</summary>
    private ProfileDatabase Open()
    {
        var database = new ProfileDatabase(DatabasePath, verify: !_isVerified);
        _isVerified = true;
        return database;
    }

    /// <summary>Along with a journal of an unfinished change, which belongs to the damaged file and not to a new one.</summary>
    private void SetAside(Exception damage)
    {
        journal.Write("set-aside", new { error = damage.Message });
        Log.Warning($"The profiles in {DatabasePath} are damaged ({damage.Message}), and begin afresh.");
        if (!SafeFile.SetAside(DatabasePath))
            throw new IOException($"{DatabasePath} is damaged, and could not be moved aside.", damage);
        if (File.Exists(DatabasePath + "-journal"))
            SafeFile.SetAside(DatabasePath + "-journal");
        _isVerified = false;
    }

    /// <summary>The members of all four requests, named as they travel.</summary>
    private sealed class Request
    {
        public string user_id = "";
        public string user_name = "";
        public string restore_key = "";
        public string push_token = "";
        public string device_type = "";
        public string data = "";
    }
}
