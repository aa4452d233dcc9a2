using System.Collections;

namespace Meta.Dialogs;

/// <summary>Types one text. Each step reports what is visible, and is true while something is still hidden.</summary>
public class InputString(string text, float char_time, Action<string> onTextChange) : IEnumerator
{
    private readonly string Text = text;
    private readonly float CharTime = char_time;
    private float CurrentTimer;
    private bool IsCompleted;

    public event Action<string>? OnTextChange = onTextChange;

    public object? Current => null;

    public bool MoveNext()
    {
        var visible = Text.Length;
        if (!IsCompleted)
        {
            CurrentTimer += Clock.Delta;
            visible = (int)MathF.Min(MathF.Round(CurrentTimer / CharTime), visible);
        }

        OnTextChange?.Invoke(Text[..visible]);
        return visible < Text.Length;
    }

    /// <summary>The next step shows the whole text.</summary>
    public void Break() => IsCompleted = true;

    public void Reset()
    {
    }
}
