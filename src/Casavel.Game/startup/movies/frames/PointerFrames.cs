/*
 * Both frames either start a gesture of the shared pointer or, when inactive, hide it in 0.2
 * seconds. The click frame finds its target by path when it plays, while the drag frame hands over
 * two transforms from its content as it is built.
 */
using Tutorial;

namespace Meta.Movie;

/// <summary>Has the hand tap an entity, which is looked up when the step starts.</summary>
public class PointerClickFrame : Frame
{
    [Content] private bool m_IsActive;
    [Content] private TutorialPointer m_TutorialPointer = null!;
    [Content, ScenePath] private string m_ClickTargetPath = "";

    public override bool CantAppendMultipleTask => false;

    public override CTween GetFrame()
    {
        Transform? target = null;
        // The target is still null while the queue is built, so the pointer gets a function that
        // reads it after the callback has looked it up.
        return CTween.Queue()
            .AppendCallback(() => target = m_IsActive ? FindTarget() : null)
            .Append(m_IsActive ? m_TutorialPointer.ClickTutorial(() => target) : m_TutorialPointer.HideArrow(0.2f));
    }

    public override string GetName() => $"[Pointer Click: {OnOrOff(m_IsActive)}]";

    private Transform? FindTarget()
    {
        if (FindInScene(m_ClickTargetPath) is { } found)
            return found.Transform;

        Log.Info("problemesi");
        // This outlasts the run: a later GetFrame builds the hiding tween, and the label reads
        // OFF.
        m_IsActive = false;
        return null;
    }
}

/// <summary>Has the hand drag a ghost of the drag target onto the click target.</summary>
public class PointerDragAndDropFrame : Frame
{
    [Content] private bool m_IsActive;
    [Content] private TutorialPointer m_TutorialPointer = null!;
    [Content] private Transform m_ClickTarget = null!;
    [Content] private Transform m_DragTarget = null!;

    public override bool CantAppendMultipleTask => false;

    public override CTween GetFrame() =>
        m_IsActive ? m_TutorialPointer.DragAndDropTutorial(m_ClickTarget, m_DragTarget) : m_TutorialPointer.HideArrow(0.2f);

    public override string GetName() => $"[Pointer DnD: {OnOrOff(m_IsActive)}]";
}
