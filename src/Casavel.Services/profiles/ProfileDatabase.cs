using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Casavel.Services;

/// <summary>
/// One transaction over the profiles and the devices that use them. Nothing changes without <see cref="Commit"/>.
/// </summary>
internal sealed class ProfileDatabase : IDisposable
{
    private const int RestoreKeyLength = 32;

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS profiles (
            player_id INTEGER PRIMARY KEY AUTOINCREMENT,
            user_id TEXT NOT NULL,
            user_name TEXT NOT NULL,
            restore_key TEXT NOT NULL UNIQUE,
            device_type TEXT NOT NULL DEFAULT '',
            data TEXT NOT NULL DEFAULT '',
            push_token TEXT NOT NULL DEFAULT '');
        CREATE TABLE IF NOT EXISTS devices (
            user_id TEXT PRIMARY KEY,
            player_id INTEGER NOT NULL REFERENCES profiles ON DELETE CASCADE);
        """;

    private const string PlayerOfDevice = "(SELECT player_id FROM devices WHERE user_id = $0)";

    private readonly SqliteConnection _connection;
    private readonly SqliteTransaction _transaction;

    public ProfileDatabase(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        _connection = new SqliteConnection(address.ToString());
        try
        {
            _connection.Open();
            _transaction = _connection.BeginTransaction();
            Execute(Schema);
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    public Profile? FindByKey(string restoreKey) => Find("restore_key = $0", restoreKey);

    /// <summary>The device's profile; a device that has none gets a new one, with a random restore key.</summary>
    public Profile FindOrAdd(string userId, string userName)
    {
        if (Find($"player_id = {PlayerOfDevice}", userId) is { } known)
            return known;

        var key = RandomNumberGenerator.GetHexString(RestoreKeyLength, lowercase: true);
        Execute("INSERT INTO profiles (user_id, user_name, restore_key) VALUES ($0, $1, $2)", userId, userName, key);
        var profile = FindByKey(key)!;
        Link(userId, profile);
        return profile;
    }

    public void Link(string userId, Profile profile) => Execute("REPLACE INTO devices VALUES ($0, $1)", userId, profile.PlayerId);

    public void Update(Profile profile, string pushToken) => Execute(
        "UPDATE profiles SET user_name = $1, device_type = $2, data = $3, push_token = $4 WHERE player_id = $0",
        profile.PlayerId, profile.UserName, profile.DeviceType, profile.Data, pushToken);

    public void Remove(string userId) => Execute($"DELETE FROM profiles WHERE player_id = {PlayerOfDevice}", userId);

    public void Commit() => _transaction.Commit();

    public void Dispose() => _connection.Dispose();

    private Profile? Find(string condition, string value)
    {
        using var command = Command(
            $"SELECT player_id, user_id, user_name, restore_key, device_type, data FROM profiles WHERE {condition}", [value]);
        using var row = command.ExecuteReader();
        return row.Read()
            ? new Profile(
                row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetString(4), row.GetString(5))
            : null;
    }

    private void Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = new SqliteCommand(sql, _connection, _transaction);
        for (var index = 0; index < values.Length; index++)
            command.Parameters.AddWithValue($"${index}", values[index]);
        return command;
    }
}
