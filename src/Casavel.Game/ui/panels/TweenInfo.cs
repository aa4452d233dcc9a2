namespace Velora;

public enum TweenType
{
    None,
    Move,
    Scale,
    Fade,
}

public enum MoveDirection
{
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>One step of a <see cref="TweenPanel"/>'s opening or closing.</summary>
[Content]
public class TweenInfo
{
    [Content] private TweenType m_TweenType;
    [Content] private CTweenEase m_EaseType;
    [Content] private MoveDirection m_Direction;

    /// <summary>The step's start and end as fractions of the panel's time.</summary>
    [Content] private Vector2 m_Duration = new(0, 1);

    public TweenInfo()
    {
    }

    /// <param name="percent_duration">The fraction at which the step ends, not its length.</param>
    public TweenInfo(TweenType type, CTweenEase ease, float percent_delay = 0, float percent_duration = 1) =>
        (m_TweenType, m_EaseType, m_Duration) = (type, ease, new Vector2(percent_delay, percent_duration));

    public TweenType TweenType => m_TweenType;

    public CTweenEase EaseType => m_EaseType;

    public MoveDirection Direction => m_Direction;

    public float GetDelay(float time) => m_Duration.X * time;

    public float GetDuration(float time) => (m_Duration.Y - m_Duration.X) * time;
}
