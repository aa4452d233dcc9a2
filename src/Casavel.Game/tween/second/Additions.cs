namespace VxPlugins.Tweens;

public abstract partial class CTween
{
    public static CTween<Quaternion> Do(Quaternion start, Quaternion end, float duration, Action<Quaternion> setter) =>
        new CTweenQuaternion(() => start, setter, end, duration);

    static partial void ReportDelay(float delay) => Casavel.Engine.Log.Info(delay);
}

public abstract partial class CTween<T>
{
    /// <summary>Writes the value for a curve input, which is not clamped, and leaves the tween's own progress alone.</summary>
    public void SampleAt(float normalizedProgress) => Setter?.Invoke(CurrentValue(normalizedProgress));
}
