namespace Casavel.Engine;

/// <summary>One way of playing a clip, known to its player by a name.</summary>
[Content]
public sealed class ClipState
{
    public KeyframeClip? Clip;

    /// <summary>Below 0 the clip runs backwards from its end.</summary>
    public float Speed = 1;

    /// <summary>The state that follows when the clip ends; with none, the last pose stays.</summary>
    public string Next = "";

    /// <summary>The trigger on which an <see cref="Animator"/> enters this state.</summary>
    public string Trigger = "";
}
