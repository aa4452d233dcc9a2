/*
 * An active frame shows the arrow when its step starts and then holds the movie for m_Time; an
 * inactive one uses the arrow's own hiding tween.
 */
using Tutorial;

namespace Meta.Movie;

/// <summary>Points the arrow at an entity, where it stays until a later frame switches it off.</summary>
public class ArrowFrame : Frame, IHasTargetObject
{
    [Content] private bool m_IsActive;
    [Content] private TutorialArrow m_TutorialArrow = null!;
    [Content, Time] private float m_Time = 0.7f;
    [Content] private Transform? m_Target;
    [Content, ScenePath] private string m_TargetPath = "";
    [Content, Direction] private Vector2 m_Direction;
    [Content] private bool m_IsRegexPath;

    public override bool CantAppendMultipleTask => false;

    public override CTween GetFrame() =>
        m_IsActive ? CTween.Queue().AppendCallback(Show).AppendInterval(m_Time) : m_TutorialArrow.HideArrow(m_Time);

    public override string GetName() => $"[Arrow: {OnOrOff(m_IsActive)}]";

    public void SetTarget(Entity obj) => m_Target = obj.Transform;

    private void Show()
    {
        // The entity found is kept for later runs, and the path is searched again only when that
        // target is gone. If the search fails, the interval still passes and the movie goes on.
        m_Target = m_Target.OrNull() ?? FindInScene(m_TargetPath, m_IsRegexPath)?.Transform;
        if (m_Target == null)
            Log.Info($"cant find object at path {m_TargetPath}");
        else
            m_TutorialArrow.ShowArrow(m_Target.Position, m_Direction.WithZ(0), m_Time);
    }
}
