using System.Text;

namespace Casavel.Engine;

/// <summary>
/// The log on disk. A full one is set aside as the only older copy, and one that cannot be written is done without.
/// No line shows a secret, on disk or to a listener.
/// </summary>
public sealed class LogFile(string path, Secrets secrets) : IDisposable
{
    private const long MostBytes = 1 << 20;
    private const int MostRecent = 80;
    private const int LongestMessage = 16 * 1024;

    /// <summary>Unlike a writer's default, it takes a text with half of a surrogate pair.</summary>
    private static readonly UTF8Encoding Lenient = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    private readonly Lock _gate = new();
    private readonly Queue<(LogLevel, string)> _recent = new();
    private StreamWriter? _writer;
    private bool _isClosed;

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public event Action<LogLevel, string>? Written;

    /// <summary>Raised for an exception, after its line.</summary>
    public event Action<Exception>? Caught;

    public string Path => path;

    /// <summary>The last few messages of this run, the oldest first.</summary>
    public (LogLevel Level, string Message)[] Recent()
    {
        lock (_gate)
            return [.. _recent];
    }

    public void Write(Exception exception)
    {
        Write(LogLevel.Exception, exception is ContentException ? exception.Message : exception.ToString());
        Caught?.Invoke(exception);
    }

    public void Write(LogLevel level, string message)
    {
        message = secrets.Hide(message);
        if (message.Length > LongestMessage)
            message = $"{message[..LongestMessage]}... ({message.Length} characters in all)";

        string? failure = null;
        lock (_gate)
        {
            if (_recent.Count == MostRecent)
                _recent.Dequeue();
            _recent.Enqueue((level, message));

            try
            {
                if (!_isClosed)
                    Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                _isClosed = true;
                _writer = null;
                failure = exception.Message;
            }
        }

        Written?.Invoke(level, message);
        if (failure != null)
            Alerts.Raise($"{System.IO.Path.GetFileName(path)} cannot be written", "The game goes on without its log.", failure);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isClosed = true;
            _writer?.Dispose();
            _writer = null;
        }
    }

    private void Append(string line)
    {
        _writer ??= Open();
        if (_writer.BaseStream.Position > MostBytes)
        {
            _writer.Dispose();
            File.Move(path, path + ".old", overwrite: true);
            _writer = Open();
        }

        _writer.WriteLine(line);
    }

    private StreamWriter Open()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        return new StreamWriter(DataFile.OpenToAppend(path), Lenient) { AutoFlush = true };
    }
}
