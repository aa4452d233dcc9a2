using System.Text;
using System.Text.Json;

namespace Casavel.Engine;

/// <summary>
/// The files of the player's progress. All that one frame saves reaches the disk together, before that frame is shown, so nothing
/// can come between a price and what it bought. What the disk refuses is kept, and tried again until it is taken.
/// </summary>
public sealed class SavedFiles
{
    private const double RetrySeconds = 5;

    /// <summary>It holds the texts of several files, each at most <see cref="DataFile.MostBytes"/>, escaped.</summary>
    private const int MostBatchBytes = 4 * DataFile.MostBytes;

    private readonly string _folder;

    /// <summary>
    /// Holds a save of several files while they are being replaced; the next start finishes what is left.
    /// </summary>
    private readonly string _batchFile;

    private readonly Dictionary<string, string> _unsaved = [];
    private bool _isInFrame;

    /// <summary>False when the batch file is in the way: files are then replaced one by one.</summary>
    private bool _canBatch = true;
    private double _untilRetry;

    internal SavedFiles(string folder)
    {
        _folder = folder;
        _batchFile = Path.Combine(folder, "unfinished-save.json");
    }

    public static SavedFiles Current => Runtime.Current.Saves;

    public bool IsAllOnDisk => _unsaved.Count == 0;

    /// <summary>What was last written, whether or not it is on the disk yet.</summary>
    /// <inheritdoc cref="DataFile.Read"/>
    public string ReadText(string path) => _unsaved.GetValueOrDefault(NameOf(path)) ?? DataFile.ReadText(path);

    /// <inheritdoc cref="ReadText"/>
    public byte[] ReadBytes(string path) =>
        _unsaved.GetValueOrDefault(NameOf(path)) is { } text ? Encoding.UTF8.GetBytes(text) : DataFile.Read(path);

    /// <summary>Between frames it writes at once, and a file error reaches the caller.</summary>
    public void WriteText(string path, string content)
    {
        _unsaved[NameOf(path)] = content;
        _untilRetry = 0;
        if (!_isInFrame)
            Flush();
    }

    internal void FinishCutSave()
    {
        if (Directory.Exists(_batchFile) || DataFile.IsOther(_batchFile))
        {
            KeepBatchesOff(_batchFile);
            return;
        }

        if (!File.Exists(_batchFile))
            return;

        try
        {
            var batch = JsonSerializer.Deserialize<Dictionary<string, string>>(DataFile.Read(_batchFile, MostBatchBytes));
            if (batch == null || batch.Any(file => file.Value == null || !RelativePath.StaysInside(file.Key)))
                throw new JsonException("It is not a list of saved files.");
            foreach (var (name, content) in batch)
                _unsaved[name] = content;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            if (!SafeFile.SetAside(_batchFile, advice: kept => $"It is kept as {kept}, and the files stay as they were."))
                KeepBatchesOff(error.Message);
        }
        catch (NotAFileException error)
        {
            KeepBatchesOff(error.Message);
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            SetAsideUnread(error);
        }

        TryFlush();
    }

    internal void BeginFrame() => _isInFrame = true;

    internal void EndFrame(double elapsedSeconds)
    {
        _isInFrame = false;
        _untilRetry -= elapsedSeconds;
        if (_untilRetry <= 0)
            TryFlush();
    }

    internal void TryFlush()
    {
        try
        {
            Flush();
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            _untilRetry = RetrySeconds;
            Alerts.Raise(
                "Your progress is not being saved",
                "The disk may be full. Make room before you quit, and nothing is lost.",
                error.Message);
        }
    }

    /// <summary>
    /// What it holds may be older than the files, so it must not stay where the next start would finish it.
    /// </summary>
    private void SetAsideUnread(Exception error)
    {
        const string title = "unfinished-save.json cannot be read";
        if (!SafeFile.SetAside(_batchFile, title, kept => $"It is kept as {kept}, and the game goes on with the files as they are."))
            KeepBatchesOff(error.Message);
    }

    private void KeepBatchesOff(string cause)
    {
        _canBatch = false;
        Alerts.Raise(
            "unfinished-save.json is in the way",
            "Your progress is saved, but a save that is cut short may be kept in part. It is left as it is.",
            cause);
    }

    private void Flush()
    {
        if (_unsaved.Count == 0)
            return;

        // One that an earlier failure left behind must not outlive newer saves.
        var isBatch = _canBatch && (_unsaved.Count > 1 || File.Exists(_batchFile));
        if (isBatch)
            SafeFile.Write(_batchFile, JsonSerializer.SerializeToUtf8Bytes(_unsaved));
        foreach (var (name, content) in _unsaved)
            SafeFile.WriteText(Path.Combine(_folder, name), content);
        if (isBatch)
            File.Delete(_batchFile);
        _unsaved.Clear();
    }

    private string NameOf(string path) => Path.GetRelativePath(_folder, path).Replace('\\', '/');
}
