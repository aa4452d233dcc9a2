using System.Collections;

namespace GlobalExtentions;

/// <summary>Reports the wheel and double clicks. Its owner runs it as a routine, which never ends.</summary>
public class MouseWheelSystem : IEnumerator
{
    public event Action<float> OnScroll = _ => { };
    public event Action OnDoubleClick = () => { };

    public bool IsPaused { get; set; }

    /// <summary>The seconds within which a second press makes a double click.</summary>
    public float DefaultTimer { get; set; } = 0.2f;

    public float Timer { get; private set; }
    public int Clicks { get; private set; }

    object? IEnumerator.Current => null;

    public bool MoveNext()
    {
        if (IsPaused)
            return true;

        if (MathF.Abs(Input.Wheel.Y) > float.Epsilon)
            OnScroll(Input.Wheel.Y);

        if (Input.WasPressed() && ++Clicks > 1)
        {
            ForgetClicks();
            OnDoubleClick();
        }

        if (Clicks > 0)
        {
            Timer += Clock.Delta;
            if (Timer >= DefaultTimer)
                ForgetClicks();
        }

        return true;
    }

    public void Reset()
    {
    }

    private void ForgetClicks() => (Timer, Clicks) = (0, 0);
}
