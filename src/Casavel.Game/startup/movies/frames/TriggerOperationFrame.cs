/*
 * PlaceTrigger puts the relay over the anchor and listens for the chosen event, Continue sets
 * m_PointerDowned, which ends the wait, and RemoveTrigger takes the relay away again.
 */
namespace Meta.Movie;

/// <summary>Lays a hit area over an entity and waits until the player acts on it. Without the entity it does not wait.</summary>
public class TriggerOperationFrame : Frame, IHasTargetObject
{
    private const float SizeInWorld = 200;

    [Content] private PointerRelay m_EventTrigger = null!;
    [Content] private PointerEventKind m_EventTriggerType = PointerEventKind.Click;
    [Content, ScenePath] private string m_TriggerAnchorPath = "";
    [Content] private bool m_IsRegexPath;

    private bool m_PointerDowned;

    public override CTween GetFrame() => CTween.Queue()
        .AppendCallback(PlaceTrigger)
        .Append(CTween.WaitUntil(() => m_PointerDowned))
        .AppendCallback(RemoveTrigger);

    public override string GetName() => $"[Trigger at: {m_TriggerAnchorPath}]";

    /// <summary>
    /// Keeps the path, not the entity; the search is made when the step starts.
    /// </summary>
    public void SetTarget(Entity obj) => m_TriggerAnchorPath = ScenePathAttribute.GetScenePath(obj);

    public void Continue(PointerEvent data) => m_PointerDowned = true;

    private void PlaceTrigger()
    {
        if (FindInScene(m_TriggerAnchorPath, m_IsRegexPath)?.Transform is not { } anchor)
        {
            Log.Info($"cant find object at path {m_TriggerAnchorPath}");
            // Lets the wait that follows pass at once.
            m_PointerDowned = true;
            return;
        }

        // A UI anchor lends its size and pivot; any other gets a square of 200 by 200, centred on
        // it.
        var area = m_EventTrigger.Require<UiRect>();
        (area.SizeDelta, area.Pivot) = anchor is UiRect rect ? (rect.Size, rect.Pivot) : (new(SizeInWorld), new(0.5f));
        m_PointerDowned = false;
        m_EventTrigger.Add(m_EventTriggerType, Continue);
        area.Position = anchor.Position;
        area.Entity.SetActive(true);
    }

    private void RemoveTrigger()
    {
        m_EventTrigger.Entity.SetActive(false);
        // Without this, Continue would be added once more at the next run.
        m_EventTrigger.Clear();
    }
}
