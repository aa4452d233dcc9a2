namespace Casavel.Engine;

/// <summary>
/// Takes input from the host and deals it out by frames, in order. Each press and release gets a frame of its own, at the
/// place where it happened, so that a tap or a flick shorter than a frame is still seen.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Report> _pending = new();

    private enum Kind
    {
        Move,
        Wheel,
        Text,
        Button,
        Key,
    }

    public bool IsEmpty => _pending.Count == 0;

    public Fingers Fingers { get; } = new();

    internal Vector2 Pointer { get; private set; }
    internal Vector2 PointerDelta { get; private set; }
    internal Vector2 Wheel { get; private set; }
    internal string Text { get; private set; } = "";
    internal Switches Buttons { get; } = new();
    internal Switches Keys { get; } = new();

    /// <summary>In pixels of the picture, from its bottom left.</summary>
    public void MovePointer(Vector2 position) => _pending.Enqueue(new Report(Kind.Move, Value: position));

    public void SetButton(PointerButton button, bool isDown) => _pending.Enqueue(new Report(Kind.Button, (int)button, isDown));

    /// <summary>A key that repeats is reported down again.</summary>
    public void SetKey(Key key, bool isDown) => _pending.Enqueue(new Report(Kind.Key, (int)key, isDown));

    /// <summary>In notches; positive y is away from the user.</summary>
    public void TurnWheel(Vector2 amount) => _pending.Enqueue(new Report(Kind.Wheel, Value: amount));

    public void Type(string text) => _pending.Enqueue(new Report(Kind.Text, Text: text));

    internal void ReleaseAll()
    {
        foreach (var button in Enum.GetValues<PointerButton>())
            SetButton(button, false);
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, false);
        Fingers.LiftAll();
    }

    internal void BeginFrame()
    {
        var start = Pointer;
        Wheel = default;
        Text = "";
        Buttons.BeginFrame();
        Keys.BeginFrame();

        while (_pending.TryPeek(out var report))
        {
            var endsUnseenDrag = report is { Kind: Kind.Button, IsDown: false }
                && Buttons.IsHeld(report.Code) && Pointer != start;
            var followsText = report.Kind == Kind.Key && Text.Length > 0;
            if (endsUnseenDrag || followsText || Apply(_pending.Dequeue()))
                break;
        }

        PointerDelta = Pointer - start;
        Fingers.BeginFrame(Pointer, Buttons.IsHeld((int)PointerButton.Left));
    }

    /// <summary>True when the report was an edge, which ends the frame's input.</summary>
    private bool Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move: Pointer = report.Value; return false;
            case Kind.Wheel: Wheel += report.Value; return false;
            case Kind.Text: Text += report.Text; return false;
            case Kind.Button: return report.IsDown != Buttons.IsHeld(report.Code) && Buttons.Set(report.Code, report.IsDown);
            default: return Keys.Set(report.Code, report.IsDown) && report.IsDown;
        }
    }

    private readonly record struct Report(
        Kind Kind, int Code = 0, bool IsDown = false, Vector2 Value = default, string Text = "");
}
