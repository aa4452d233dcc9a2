using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Casavel.Services;

/// <summary>
/// One transaction over the profiles and the devices that use them. Nothing changes without <see cref="Commit"/>.
/// </summary>
/// <remarks>A file that is not a database of these tables is damaged; see <see cref="IsDamage"/>.</remarks>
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

    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private static readonly Lazy<string> ExpectedTables = new(() =>
    {
        using var empty = new ProfileDatabase(":memory:", verify: false);
        return empty.Tables();
    });

    private readonly SqliteConnection _connection;
    private readonly SqliteTransaction _transaction;

    /// <param name="verify">Also reads the whole file once, which finds damage that the pages of a request may not touch.</param>
    public ProfileDatabase(string path, bool verify)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        // The storage would wait on a pipe for good. It is looked at only here, as what it opens is only its own.
        if (DataFile.IsOther(path))
            throw new IOException($"{path} is not a file.");
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        _connection = new SqliteConnection(address.ToString());
        try
        {
            _connection.Open();
            _transaction = _connection.BeginTransaction();
            Execute(Schema);
            if (verify)
                Verify();
        }
        catch (SqliteException error) when (error.SqliteErrorCode == SqliteError)
        {
            // The schema does not fit what the file has, as when a table of that name has other columns.
            _connection.Dispose();
            throw new InvalidDataException(error.Message, error);
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>Whether an error says that the file holds no profiles that can be read, not that it cannot be reached.</summary>
    public static bool IsDamage(Exception error) =>
        error is InvalidDataException or SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase };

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

    private void Verify()
    {
        using var check = Command("PRAGMA quick_check", []);
        if (check.ExecuteScalar() is not "ok" and var verdict)
            throw new InvalidDataException($"The check of the file says: {verdict}");
        if (Tables() != ExpectedTables.Value)
            throw new InvalidDataException("The tables have other columns than the profiles have");
    }

    /// <summary>Each table of the schema with its columns.</summary>
    private string Tables()
    {
        using var command = Command(
            "SELECT m.name || '(' || group_concat(c.name || ' ' || c.type, ', ') || ')' FROM sqlite_schema m, "
            + "pragma_table_info(m.name) c WHERE m.name IN ('profiles', 'devices') GROUP BY m.name ORDER BY m.name", []);
        using var row = command.ExecuteReader();
        var tables = new List<string>();
        while (row.Read())
            tables.Add(row.GetString(0));
        return string.Join("; ", tables);
    }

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
