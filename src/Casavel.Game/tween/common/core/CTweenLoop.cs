namespace RoutineTween;

public enum CTweenLoop
{
    /// <summary>One pass.</summary>
    None,

    /// <summary>Each pass runs from the start value to the goal, and the next begins at the start value again.</summary>
    Clamp,

    /// <summary>Each pass runs to the goal in its first half and back in its second.</summary>
    PingPong,
}
