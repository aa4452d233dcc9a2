using System.Collections.Concurrent;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Casavel.Services;

/// <summary>
/// What one stand-in was asked to do: a JSON line for each call, in order, in <c>journal/NAME.jsonl</c> of the data folder.
/// A full file replaces the one before it, so a journal takes at most twice <see cref="MaxFileSize"/>. No line shows a secret.
/// </summary>
public sealed class Journal(string dataFolder, string name, Func<DateTime> utcNow, Secrets secrets)
{
    public const int MaxFileSize = 512 * 1024;

    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly Lock _turn = new();

    public string FilePath { get; } = Path.Combine(dataFolder, "journal", name + ".jsonl");

    /// <summary>The running game's journal of that name.</summary>
    public static Journal Of(string name) => Runtime.Module<Shelf>().Journal(name);

    /// <summary>Safe on any thread, and never throws: a call that cannot be noted must not stop the game.</summary>
    /// <param name="details">Any object, written with its public properties. Never hand in a password.</param>
    public void Write(string call, object? details = null)
    {
        lock (_turn)
        {
            try
            {
                var line = secrets.Hide(JsonSerializer.Serialize(new { time = utcNow(), call, details }, Format));
                Append(Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (Exception error)
            {
                Log.Warning($"The {name} journal missed a call of {call}: {error.Message}");
            }
        }
    }

    private void Append(byte[] line)
    {
        if (line.Length > MaxFileSize)
            throw new InvalidDataException($"Its {line.Length} bytes would not fit.");

        var file = new FileInfo(FilePath);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + line.Length > MaxFileSize)
            File.Move(FilePath, Path.ChangeExtension(FilePath, ".old.jsonl"), overwrite: true);

        DataFile.Append(FilePath, line);
    }

    private sealed class Shelf : Module
    {
        private readonly ConcurrentDictionary<string, Journal> _journals = new();

        public Journal Journal(string name) =>
            _journals.GetOrAdd(
                name, static name => new Journal(App.DataFolder, name, () => Clock.UtcNow, Runtime.Current.Secrets));
    }
}
