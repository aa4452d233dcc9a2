namespace Casavel.Ui;

/// <summary>
/// A window with apply, cancel and close buttons, each optional. Applying and cancelling close nothing by themselves.
/// </summary>
public abstract class DialogWindow : WindowManager.Window
{
    [Content] protected Button? m_ApplyButton;
    [Content] protected Button? m_CloseButton;
    [Content] protected Button? m_CancelButton;

    public Signal onApply = new();
    public Signal onCancel = new();

    public override void Initialize()
    {
        m_ApplyButton?.Clicked.Add(Apply);
        m_CancelButton?.Clicked.Add(Cansel);
        m_CloseButton?.Clicked.Add(DefaultCloseAction);
    }

    public virtual void Apply() => onApply.Invoke();

    public virtual void Cansel() => onCancel.Invoke();

    public virtual void DefaultCloseAction() => TryCloseWindow();

    public void ActivateApplyButton(bool enabled) => m_ApplyButton!.Interactable = enabled;

    /// <summary>Without its cancel button a dialog cannot be closed by the backdrop either.</summary>
    public void SetCancelButtonEnabled(bool enabled)
    {
        m_CancelButton?.Entity.SetActive(enabled);
        CloseOnFadeClick = enabled;
    }
}
