using System.Collections;

namespace Casavel.Puzzle;

/// <summary>A level's countdown, in game time. It never holds less than nothing.</summary>
public sealed class Timer : Component
{
    public const int MS_IN_SEC = 1000;

    private float tick = 1;
    private TimeSpan time;
    private Routine? timeRoutine;

    public event Action OnTickTimer = () => { };

    public event Action OnCompleate = () => { };

    public float Time => (float)time.TotalSeconds;

    /// <summary>Makes one on an entity of its own, not yet playing.</summary>
    public static Timer CreateTimer(float time, float tick)
    {
        var timer = new Entity("Timer").Add<Timer>();
        timer.Init(time, tick);
        return timer;
    }

    /// <summary>Minutes and seconds; hours are left out.</summary>
    public static string Format(float seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{span.Minutes:00}:{span.Seconds:00}";
    }

    public void Init() => Init(0, 1);

    public void Init(float seconds, float secondsEachTick)
    {
        time = TimeSpan.Zero;
        tick = secondsEachTick;
        AddTime(seconds);
    }

    /// <summary>The next tick comes a whole period from now, also when it was playing already.</summary>
    public void Play()
    {
        Stop();
        timeRoutine = StartRoutine(Ticks());
    }

    public void Stop() => StopRoutine(timeRoutine);

    public void AddTime(float seconds) => time = TimeSpan.FromSeconds(Math.Max(0, time.TotalSeconds + seconds));

    public override string ToString() => Format(Time);

    private IEnumerator Ticks()
    {
        var period = Wait.Seconds(MathF.Abs(tick));
        do
        {
            yield return period;
            AddTime(tick);
            OnTickTimer();
        }
        while (Time > 0);

        OnCompleate();
    }
}
