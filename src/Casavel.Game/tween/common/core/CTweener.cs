using System.Collections;

namespace RoutineTween;

/// <summary>The component on whose entity a played tween, or a routine without an owner, runs.</summary>
public sealed class CTweener : Component
{
    /// <summary>The routine at whose end this host destroys its entity.</summary>
    internal Routine? Errand { get; private set; }

    public Routine PlayAndDestorySelf(IEnumerator routine) => Errand = StartRoutine(RunThenLeave(routine));

    private IEnumerator RunThenLeave(IEnumerator routine)
    {
        yield return routine;
        Entity.Destroy();
    }
}
