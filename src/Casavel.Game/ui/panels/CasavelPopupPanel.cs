namespace Velora;

/// <summary>
/// A panel that opens and closes with its subclass's effects, and takes no part in the window stack. A new opening or closing
/// first finishes the running one at once.
/// </summary>
public abstract class CasavelPopupPanel : InitializableBehavior
{
    protected Guid m_CurrentTweenID;

    [Content] protected bool m_IsActive;
    [Content] private bool m_DontDestoryTweensWhileActive;

    public bool IsChanging => CTween.IsInProgress(m_CurrentTweenID);

    /// <summary>True from the start of an opening to the start of a closing.</summary>
    public bool IsActive => m_IsActive;

    /// <summary>
    /// The unplayed opening or closing, for a caller's own queue. The panel's state changes only when it starts.
    /// </summary>
    public CTween Activate(bool value)
    {
        StartInitialization();
        var queue = CTween.Queue();
        queue.AddListenerOnStart(() =>
        {
            DestroyTween();
            m_CurrentTweenID = queue.ID;
            m_IsActive = value;
        });
        return queue.Append(value ? OpenPanelCoroutine() : ClosePanelCoroutine());
    }

    public void OpenPanel() => OpenPanel(null);

    public void ClosePanel() => ClosePanel(null);

    public virtual void OpenPanel(Action? on_complete) => Play(isOpening: true, on_complete);

    public virtual void ClosePanel(Action? on_complete) => Play(isOpening: false, on_complete);

    /// <summary>Finishes the running opening or closing at once.</summary>
    public void DestroyTween() => CTween.Destroy(m_CurrentTweenID, true);

    /// <summary>Lets what <see cref="OpenPanel()"/> and <see cref="ClosePanel()"/> start run on through a scene load.</summary>
    public void SetDontDestoryTweens(bool value) => m_DontDestoryTweensWhileActive = value;

    protected virtual void OnOpen()
    {
    }

    protected virtual void OnOpened()
    {
    }

    protected abstract CTween OnOpenEffects();

    protected virtual void OnClose()
    {
    }

    protected virtual void OnClosed()
    {
    }

    protected abstract CTween OnCloseEffects();

    protected CTween OpenPanelCoroutine() => CTween.Queue()
        .AppendCallback(() =>
        {
            Entity.SetActive(true);
            OnOpen();
        })
        .Append(OnOpenEffects())
        .AppendCallback(OnOpened);

    protected CTween ClosePanelCoroutine() => CTween.Queue()
        .AppendCallback(OnClose)
        .Append(OnCloseEffects())
        .AppendCallback(() =>
        {
            OnClosed();
            Entity.OrNull()?.SetActive(false);
        });

    protected override void WhenStarted()
    {
        base.WhenStarted();
        Entity.SetActive(m_IsActive);
    }

    protected override void WhenDestroyed() => CTween.Destroy(m_CurrentTweenID, false);

    private void Play(bool isOpening, Action? onComplete)
    {
        StartInitialization();
        m_IsActive = isOpening;
        DestroyTween();

        var queue = CTween.Queue();
        if (m_DontDestoryTweensWhileActive)
            queue.SetDontDestoryOnLoad();
        m_CurrentTweenID = queue.ID;
        queue.Append(isOpening ? OpenPanelCoroutine() : ClosePanelCoroutine());
        if (onComplete != null)
            queue.AppendCallback(onComplete);
        queue.Play();
    }
}
