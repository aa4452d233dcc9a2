/*
 * Splits a countdown into three contracts: ITimer counts, ITimerListener displays, and
 * ITimerHolder links one count to its listeners. Time left is a float in the timer and the holder
 * but a double in the listener, so it widens on the way.
 */
namespace Meta.Core;

public delegate void TimerTickCallback(float secondsLeft);

/// <summary>A countdown in seconds.</summary>
public interface ITimer
{
    event TimerTickCallback OnTimerTick;

    float TimeLeft { get; }

    bool IsPlaying { get; }

    bool IsPaused { get; }

    void SetOnCompelte(Action onComplete);

    void Play();

    void Pause();

    void Destory(bool complete);
}

/// <summary>Something that shows a countdown.</summary>
public interface ITimerListener
{
    void Tick(double secondsLeft);

    void Complete();

    string Formate(double seconds, string prefixText);
}

/// <summary>Runs one countdown for several displays.</summary>
public interface ITimerHolder
{
    void CreateTimer(float totalSeconds);

    void TickAllListeners(float secondsLeft);

    void CompleteAllListeners();

    IEnumerable<ITimerListener> GetTimers();
}
