/*
 * Builds one tween sequence from the two helpers at the end. Append opens a step after the earlier
 * ones, and Join runs beside the step opened last, so the order of the calls sets the timing.
 */
namespace Casavel.Ui;

/// <summary>Makes a chest crouch, hop and land, once, when it starts.</summary>
public class Jump : Component
{
    public Transform chest = null!;
    public Transform target1 = null!;
    public Transform target2 = null!;
    public Transform target3 = null!;
    [Time] public float time;
    [Time] public float timefly;

    protected override void WhenStarted() => Tween.Sequence()
        .Join(Squash(1.2f, 0.9f, time))
        .Join(MoveTo(target1, time))
        .Append(Squash(1, 1.1f, timefly))
        .Join(MoveTo(target2, timefly))
        .Append(Squash(1, 1, time))
        .Join(MoveTo(target3, time))
        .Join(Squash(1.1f, 0.9f, time))
        .Join(MoveTo(target1, time))
        .Append(Squash(1, 1, time))
        .Join(MoveTo(target3, time));

    private Tween Squash(float x, float y, float seconds) => chest.TweenScale(new Vector3(x, y, 0), seconds);

    /// <summary>
    /// The point's position is read while the sequence is built, so moving a target later does not
    /// bend the path.
    /// </summary>
    private Tween MoveTo(Transform point, float seconds) => chest.TweenPosition(point.Position, seconds);
}
