namespace Casavel.Engine;

/// <summary>
/// Sets the first text of each active child at the size of the row that the child stands in: the largest at which every
/// text of the row fits. Tiles side by side then read as one row, whichever of them has the longest word in a language.
/// </summary>
public sealed class SharedTextSize : UiComponent
{
    private readonly List<(float Row, TextGraphic Text)> _texts = [];

    protected internal override void AfterFrame()
    {
        // The rows are those of this frame's layout, so that a row is never drawn at the size of another.
        Layout.Rebuild(Transform);
        Gather();
        for (var start = 0; start < _texts.Count;)
        {
            var end = start;
            var size = int.MaxValue;
            for (; end < _texts.Count && _texts[end].Row == _texts[start].Row; end++)
                size = Math.Min(size, _texts[end].Text.UnlimitedSize());
            for (var i = start; i < end; i++)
                _texts[i].Text.SizeLimit = size;
            start = end;
        }
    }

    protected internal override void WhenDisabled()
    {
        foreach (var (_, text) in _texts)
        {
            if (text.Exists())
                text.SizeLimit = 0;
        }

        _texts.Clear();
    }

    private void Gather()
    {
        _texts.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i];
            if (child.Entity.IsActive && child.Entity.GetInChildren<TextGraphic>() is { } text)
                _texts.Add((MathF.Round(child.LocalPosition.Y), text));
        }

        _texts.Sort((a, b) => b.Row.CompareTo(a.Row));
    }
}
