namespace RoutineTween;

// A played tween runs on an entity of its own, so it ends with the scene that was active when it was played.
public abstract partial class CTween
{
    private CTweener? _Owner;
    private Routine? _Routine;
    private bool _SurvivesLoads;

    /// <summary>The host, made on demand; null once the tween is destroyed.</summary>
    protected CTweener? Owner
    {
        get
        {
            if (IsDestroyed)
                return null;

            if (!_Owner.Exists())
            {
                _Owner = new Entity("TweenHost").Add<CTweener>();
                if (_SurvivesLoads)
                    _Owner.Entity.SurviveLoads();
            }

            return _Owner;
        }
    }

    public void SetDontDestoryOnLoad()
    {
        _SurvivesLoads = true;
        Owner?.Entity.SurviveLoads();
    }

    private void RunOn(CTweener owner)
    {
        // A tween that was reset while it ran still has its old routine, which would step it twice a frame.
        _Routine?.Stop();
        _Routine = owner.StartRoutine(this);
    }

    /// <summary>Gives up the host and the place in the registry.</summary>
    private void Release()
    {
        Unregister();
        _Routine?.Stop();
        _Owner?.Entity.Destroy();
        _Owner = null;
    }
}
