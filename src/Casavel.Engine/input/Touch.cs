namespace Casavel.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

public enum TouchKind
{
    Finger,
    Pad,
    Pen,
}

/// <summary>One finger in one frame. Places are in pixels from the bottom left of the screen.</summary>
public record struct Touch
{
    public int FingerId { get; set; }
    public TouchPhase Phase { get; set; }
    public Vector2 Position { get; set; }

    /// <summary>The place as it was reported, for whoever adjusts <see cref="Position"/>.</summary>
    public Vector2 RawPosition { get; set; }

    /// <summary>How far it has moved in the last <see cref="Seconds"/>.</summary>
    public Vector2 Movement { get; set; }

    public float Seconds { get; set; }
    public int TapCount { get; set; }

    // A window reports none of these; they are there for records that are made by hand.
    public TouchKind Kind { get; set; }
    public float Pressure { get; set; }
    public float GreatestPressure { get; set; }
    public float Radius { get; set; }
    public float RadiusVariance { get; set; }
    public float Altitude { get; set; }
    public float Azimuth { get; set; }
}
