namespace Casavel.DevTools;

/// <summary>Follows two curves once a second, by at most a unit a frame.</summary>
public class CurveTest : Component
{
    public Curve ExplosionEffectCurveX = Curve.Linear(0, 0, 1, 1);
    public Curve ExplosionEffectCurveY = Curve.Linear(0, 0, 1, 1);

    private float time;

    protected override void EachFrame()
    {
        if (time > 1)
        {
            time = 0;
            return;
        }

        time += Clock.Delta;
        var goal = new Vector3(ExplosionEffectCurveX.Evaluate(time), ExplosionEffectCurveY.Evaluate(time), 0);
        Transform.Position = Maths.MoveTowards(Transform.Position with { Z = 0 }, goal, 1);
    }
}
