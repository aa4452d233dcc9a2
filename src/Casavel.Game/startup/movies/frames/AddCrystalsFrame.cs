/*
 * GetFrame settles the target, then builds one flight for each crystal, each starting a little
 * after the one before. A flight moves, scales and turns its crystal, and on completion destroys
 * it and makes the target bounce. The first to land also raises the signal. Without a target the
 * frame is an empty tween and creates no crystals.
 */
namespace Meta.Movie;

/// <summary>Flies five crystals from a point to a UI element. They exist from the moment the frame is built.</summary>
public class AddCrystalsFrame : Frame, IHasTargetObject
{
    private const int CrystalCount = 5;
    private const float Stagger = 0.15f;

    [Content, Alignment] private Vector2 m_FirePosition;
    [Content, ScenePath] private string m_TargetPath = "";
    [Content] private UiRect? target;
    [Content] private Entity m_SpawnSample = null!;
    [Content] private Curve m_ScaleCurve = new();
    [Content, Time] private float m_Duration = 1;
    [Content] private Signal m_OnFirstCristalGet = new();

    private Guid _bounce;

    public override CTween GetFrame()
    {
        if (!target.Exists() && m_TargetPath != "")
            target = Velora.SceneHierarchyController.ReturnSceneObjectByPath<UiRect>(m_TargetPath);

        // Delays run from 0 to 0.6 seconds, so with a duration of 1 the last crystal lands at 1.6.
        return target.OrNull() is { } goal
            ? CTween.Group(Enumerable.Range(0, CrystalCount).Select(n => Flight(goal, isFirst: n == 0).SetDelay(n * Stagger)))
            : CTween.Empty;
    }

    public override string GetName() => "Spawn Crystal";

    /// <summary>
    /// An entity without a UiRect leaves the former target in place.
    /// </summary>
    public void SetTarget(Entity obj) => target = obj.Get<UiRect>() ?? target;

    private CTween Flight(UiRect goal, bool isFirst)
    {
        var start = m_FirePosition.WithZ(0);
        var crystal = m_SpawnSample.Instantiate(start, Quaternion.Identity).Transform;
        var inner = crystal.GetInChildren<Renderer>()?.Transform;
        // Gives the waiting crystal the size at the start of the curve, since its flight may begin
        // much later.
        Resize(0);

        var outward = start + 4 * Vector2.Normalize(Rng.InsideUnitCircle).WithZ(0);
        var inward = 0.4f * (End() - start);
        var flight = CTween.Group(
            CTween.DoValue(m_Duration, Move).SetEase(CTweenEase.EaseInOutSine),
            CTween.DoValue(m_Duration, Resize),
            CTween.Do(0, 720, m_Duration, angle => crystal.Euler = new Vector3(0, angle, 0)),
            CTween.Do(-115, -180, m_Duration, angle => inner?.Euler = new Vector3(angle, 0, 0)).SetEase(CTweenEase.EaseInCirc));
        return flight.SetOnComplete(() =>
        {
            crystal.Entity.Destroy();
            Bounce(goal);
            if (isFirst)
                m_OnFirstCristalGet.Invoke();
        });

        // Read again at each step of the move, so the crystal still lands on a goal that has
        // shifted.
        Vector3 End() => goal.Position with { Z = 0 };

        void Move(float t) => crystal.Position = CTweenBezier4.CalculateBezierPoint(t, start, outward, inward, End());

        void Resize(float t) => crystal.LocalScale = new Vector3(m_ScaleCurve.Evaluate(t));
    }

    private void Bounce(UiRect goal)
    {
        // Landings are 0.15 seconds apart and a bounce takes 0.2, so they overlap. Completing the
        // old one first restores the full scale; otherwise the new bounce would take a scale from
        // midway as its end, and the goal would stay changed.
        CTween.Destroy(_bounce, true);
        var bounce = goal.DOScale(0.8f * goal.LocalScale, goal.LocalScale, 0.2f).SetEase(CTweenEase.EaseOutBack);
        _bounce = bounce.ID;
        bounce.Play();
    }
}
