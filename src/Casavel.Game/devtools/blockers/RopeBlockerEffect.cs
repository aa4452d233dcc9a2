namespace GameCore;

/// <summary>A blocker whose clips move the points of the rope beside it.</summary>
public class RopeBlockerEffect : AnimatedBlocker
{
    private TransformBezierRope? m_Rope;

    public TransformBezierRope Rope => m_Rope.Exists() ? m_Rope : m_Rope = Require<TransformBezierRope>();

    /// <summary>Keeps no current tween, so an earlier one runs on.</summary>
    public override Tween GetAnimationTween(KeyframeClip clip, float time) => TweenClip(clip, time, Rope.RedrawLine);
}
