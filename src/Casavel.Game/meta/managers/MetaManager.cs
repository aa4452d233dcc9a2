namespace Meta.Management;

/// <summary>
/// A modal input state of a scene. It is focused while on top of its controller's stack, and active, along with all the others,
/// while that stack is empty.
/// </summary>
public abstract class MetaManager : Component
{
    private static readonly PushManagerMessage RefusePush = _ => false;
    private static readonly PopManagerMessage IgnorePop = () => { };

    [Content] protected PointerCaster? _graphicRaycaster;

    public delegate bool PushManagerMessage(MetaManager manager);

    public delegate void PopManagerMessage();

    public bool IsActive { get; private set; }

    public bool IsFocused { get; private set; }

    public PushManagerMessage OnPushManagerMessage { get; set; } = RefusePush;

    public PopManagerMessage OnPopManagerMessage { get; set; } = IgnorePop;

    /// <summary>The types of the HUD elements to show while this manager is focused.</summary>
    public abstract Type?[] GetInterfaces();

    /// <summary>Pops the top manager, whichever that is.</summary>
    public virtual void SendPopManagerCall() => OnPopManagerMessage();

    public abstract void Initilize();

    public void Focus()
    {
        SetTakesPointer(true);
        IsFocused = true;
        OnFocus();
    }

    public void Unfocus()
    {
        IsFocused = false;
        OnUnfocus();
    }

    public void Activate()
    {
        SetTakesPointer(true);
        IsActive = true;
        OnAcitvate();
    }

    public void Deactivate()
    {
        SetTakesPointer(false);
        IsActive = false;
        OnDeactivate();
    }

    internal void Disconnect()
    {
        OnPushManagerMessage = RefusePush;
        OnPopManagerMessage = IgnorePop;
    }

    protected bool SendPushManagerCall() => OnPushManagerMessage(this);

    protected virtual void OnFocus()
    {
    }

    protected virtual void OnUnfocus()
    {
    }

    protected virtual void OnAcitvate()
    {
    }

    protected virtual void OnDeactivate()
    {
    }

    protected override void WhenEnabled() => _graphicRaycaster = _graphicRaycaster.OrNull() ?? Get<PointerCaster>();

    private void SetTakesPointer(bool takesPointer) => _graphicRaycaster.OrNull()?.Enabled = takesPointer;
}
