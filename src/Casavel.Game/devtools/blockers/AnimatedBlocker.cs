namespace GameCore;

/// <summary>Plays the clips of the <see cref="ClipPlayer"/> beside it as tweens, which start by themselves.</summary>
public class AnimatedBlocker : Component
{
    [Content] private string m_BlockKey = "Block";
    [Content] private string m_BreakKey = "Break";
    [Content] private string m_DestroyKey = "Destroy";
    [Content] private ClipPlayer? m_Animation;

    /// <summary>Raised after each pose.</summary>
    [Content] private Signal m_OnUpdate = new();

    private List<string>? m_Animations;

    public Tween? CurrentTween { get; private set; }

    public string BlockKey => m_BlockKey;

    public string BreakKey => m_BreakKey;

    public string DestroyKey => m_DestroyKey;

    public ClipPlayer Animation => m_Animation.Exists() ? m_Animation : m_Animation = Require<ClipPlayer>();

    public List<string> Animations => m_Animations is { Count: > 0 } ? m_Animations : m_Animations = [.. Animation.States.Keys];

    /// <exception cref="ArgumentException">There is no clip of that name.</exception>
    public Tween GetAnimationTween(string key) => GetAnimationTween(Animation.ClipOf(key));

    /// <inheritdoc cref="GetAnimationTween(string)"/>
    public Tween GetAnimationTween(string key, float time) => GetAnimationTween(Animation.ClipOf(key), time);

    public Tween GetAnimationTween(KeyframeClip clip) => GetAnimationTween(clip, clip.Length);

    /// <summary>The tween before it jumps to its end first.</summary>
    public virtual Tween GetAnimationTween(KeyframeClip clip, float time)
    {
        CurrentTween?.Kill(complete: true);
        return CurrentTween = TweenClip(clip, time, m_OnUpdate.Invoke);
    }

    /// <summary>For tools: sets up a blocker that has just been added.</summary>
    public virtual void Reset() => m_Animation = Get<ClipPlayer>();

    protected Tween TweenClip(KeyframeClip clip, float time, Action whenPosed)
    {
        return Tween.Float(() => 0, Pose, clip.Length, time).For(this);

        void Pose(float clipTime)
        {
            clip.Sample(Entity, clipTime);
            whenPosed();
        }
    }
}

public class KnotEffect : AnimatedBlocker;
