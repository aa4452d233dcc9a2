namespace VxPlugins.Tweens.Views;

// Inside the namespace, so that it takes precedence over the first library's builders of the same names.
using VxPlugins.Tweens.Extentions;

/// <summary>Moves by an offset and a random rise, which is drawn anew for each tween.</summary>
public class CTweenMoveLocalView : CTweenView<Vector3>
{
    [Content] private float m_RandomYValue = 10;
    [Content] private float m_RandomDelayValue = 0.3f;
    [Content] private Vector2 Offset;
    [Content] private bool m_RandomDelay;

    public override CTween<Vector3> GetTween(float? time = null)
    {
        var move = new Vector3(Offset.X, Offset.Y + Rng.Range(0, m_RandomYValue), 0);
        return Transform.DOLocalMove(Transform.LocalPosition + move, DurationFor(time));
    }

    protected override float GetDelay() => m_RandomDelay ? Delay + Rng.Range(0, m_RandomDelayValue) : Delay;
}

public class CTweenScaleView : CTweenView<Vector3>
{
    [Content] private Vector3 m_EndScale = new(1, 1, 0);

    public override CTween<Vector3> GetTween(float? time = null) => Transform.DOScale(m_EndScale, DurationFor(time));
}

/// <summary>Swings to either side of its place in turn. Each leg takes the view's time; with no legs it stays put.</summary>
public class CTweenShakeView : CTweenView<Vector3>
{
    [Content] private int m_ShakeCount = 10;
    [Content] private Vector3 m_Strength = new(1, 1, 0);

    public override CTween<Vector3> GetTween(float? time = null)
    {
        if (m_ShakeCount <= 0)
            return Transform.DOMove(Transform.Position, 0);

        var ends = Enumerable.Range(0, m_ShakeCount)
            .Select(leg => Transform.Position + (leg % 2 == 0 ? -m_Strength : m_Strength));
        return new Zigzag(Transform, [.. ends], DurationFor(time));
    }

    /// <summary>The legs as one tween, so that a loop repeats them all. The ease shapes each leg.</summary>
    private sealed class Zigzag(Transform target, Vector3[] ends, float legTime)
        : CTween<Vector3>(() => target.Position, position => target.Position = position, ends[^1], legTime * ends.Length)
    {
        protected override Vector3 CurrentValue(float percent)
        {
            var along = percent * ends.Length;
            var leg = Math.Clamp((int)along, 0, ends.Length - 1);
            return Vector3.Lerp(leg == 0 ? StartValue : ends[leg - 1], ends[leg], EaseMethod(along - leg));
        }
    }
}
