namespace Casavel.Puzzle;

/// <summary>One place in the row.</summary>
[Content]
public sealed class Slot
{
    public Transform position = null!;

    public MatchObject? Object { get; set; }

    /// <summary>The motion that is bringing the toy to rest here.</summary>
    public Tween? Settling { get; set; }

    public void Empty()
    {
        Settling?.Kill();
        (Object, Settling) = (null, null);
    }
}
