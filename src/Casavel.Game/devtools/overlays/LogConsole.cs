namespace Casavel.DevTools;

/// <summary>Shows the end of the log in a scrolling text, and follows it while enabled.</summary>
public sealed class LogConsole : Component
{
    /// <summary>The log file has the whole of a longer message.</summary>
    private const int LongestMessage = 240;

    [Content] private TextGraphic _text = null!;

    private volatile bool _isStale;

    private static LogFile Source => Runtime.Current.Log;

    /// <summary>Puts the recent messages on the clipboard, uncut.</summary>
    public void Copy() => Device.Clipboard = string.Join('\n', Source.Recent().Select(line => $"{line.Level}: {line.Message}"));

    protected override void WhenEnabled()
    {
        Source.Written += MarkStale;
        _isStale = true;
    }

    protected override void WhenDisabled() => Source.Written -= MarkStale;

    protected override void EachFrame()
    {
        if (!_isStale)
            return;

        _isStale = false;
        _text.Text = string.Join('\n', Source.Recent().Select(line => Format(line.Level, line.Message)));
    }

    private static string Format(LogLevel level, string message)
    {
        var shown = message.Length > LongestMessage ? $"{message[..LongestMessage]}…" : message;
        var colour = level switch
        {
            LogLevel.Info => "FFF4DF",
            LogLevel.Warning => "FFC632",
            _ => "FF9384",
        };

        // A message's own angle brackets must not be read as tags.
        return $"<color=#{colour}>• {shown.ReplaceLineEndings(" ").Replace('<', '‹')}</color>";
    }

    private void MarkStale(LogLevel level, string message) => _isStale = true;
}
