namespace Casavel.Engine;

public class Toggle : Control, IClickListener, ISubmitListener
{
    private const float FadeSeconds = 0.1f;

    private bool _isOn;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Mark;

    public ToggleGroup? Group;

    /// <summary>Raised at every change, whether the player or code made it.</summary>
    public Signal<bool> Changed = new();

    [Content]
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notifies: true);
    }

    public void SetSilently(bool isOn) => Set(isOn, notifies: false);

    public void WhenClicked(PointerEvent pointer) => WhenSubmitted();

    public void WhenSubmitted()
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    protected internal override void WhenEnabled()
    {
        Group?.Members.Add(this);
        ShowMark(0);
    }

    protected internal override void WhenDisabled()
    {
        Group?.Members.Remove(this);
        base.WhenDisabled();
    }

    private void Set(bool isOn, bool notifies)
    {
        var group = IsLive ? Group : null;
        if (isOn == _isOn || !isOn && group != null && group.Needs(this))
            return;

        _isOn = isOn;
        if (isOn)
            group?.TurnOffAllBut(this);
        ShowMark(IsLive ? FadeSeconds : 0);

        // Loading and copying set the value too, on an entity that is in no scene yet.
        if (notifies && Entity?.Scene != null)
            Changed.Invoke(isOn);
    }

    private void ShowMark(float seconds)
    {
        if (IsCreated)
            Mark?.FadeTo(_isOn ? 1 : 0, seconds);
    }
}
