using System.Collections.Concurrent;

namespace Casavel.DevTools;

/// <summary>Shows the last messages of the log in the text beside it, for demos that have no other way to speak.</summary>
public sealed class LogTail : Component
{
    private readonly ConcurrentQueue<string> _arrived = new();
    private readonly Queue<string> _shown = new();

    public int Messages = 5;
    public string Separator = "\n";

    protected override void WhenEnabled() => Runtime.Current.Log.Written += Take;

    protected override void WhenDisabled() => Runtime.Current.Log.Written -= Take;

    protected override void AfterFrame()
    {
        if (_arrived.IsEmpty)
            return;

        while (_arrived.TryDequeue(out var message))
            _shown.Enqueue(message.Trim());
        while (_shown.Count > Messages)
            _shown.Dequeue();
        Require<TextGraphic>().Text = string.Join(Separator, _shown);
    }

    private void Take(LogLevel level, string message) => _arrived.Enqueue(message);
}
