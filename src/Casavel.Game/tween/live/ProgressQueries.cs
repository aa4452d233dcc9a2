/*
 * Tells whether a tween is running: by id, an unknown, destroyed or paused one is not.
 */
namespace RoutineTween;

public abstract partial class CTween
{
    internal static bool IsInProgress(Guid id) => Find(id) is { IsDestroyed: false, IsTweening: true, IsPaused: false };
}

public abstract partial class CTweenView<T>
{
    private bool IsTweening => CurrentTween.IsTweening;
}
