namespace Casavel.Ui;

/// <summary>A two-state switch with a moving handle, and optionally an icon and a fill bar that follow the state.</summary>
public class SlideButton : Control, IClickListener
{
    // The first letter of both switches is Cyrillic, and content spells them so.
    public bool СhangeableIcon;
    public Image? Icon;
    public Sprite? IconOff;
    public Sprite? IconOn;
    public bool СhangeableSlider;
    public Image? SliderValue;
    public UiRect SlidePlace = null!;
    public UiRect HandlerPlace = null!;
    public float TweenTime;

    /// <summary>Raised at every request, even for the state that it already has.</summary>
    public SlideButtonEvent OnValueChange = new();

    public Signal OnAnimCompleted = new();

    public bool isActive { get; private set; } = true;

    public void WhenClicked(PointerEvent pointer)
    {
        if (!Tween.IsTweening(HandlerPlace))
            ChangeValue();
    }

    public void Set(bool value) => ChangeValue(value);

    public void Set(bool value, Action action)
    {
        ChangeValue(value);
        action();
    }

    /// <summary>With no value it flips.</summary>
    public void ChangeValue(bool? value = null)
    {
        isActive = value ?? !isActive;
        var end = isActive ? 1f : 0f;
        if (СhangeableIcon)
            Icon!.Sprite = isActive ? IconOn : IconOff;
        if (СhangeableSlider)
        {
            SliderValue!.Mode = ImageMode.Filled;
            Tween.Float(() => 1 - end, fill => SliderValue.Fill = fill, end, TweenTime).For(SliderValue);
        }

        var side = end - 0.5f;
        HandlerPlace.AnchorMin = HandlerPlace.AnchorMax = new Vector2(end, 0.5f);
        HandlerPlace.AnchoredPosition = new Vector2(-side * SlidePlace.Size.X, 0);
        HandlerPlace.TweenLocalPosition(new Vector3(side * HandlerPlace.Size.X, 0, 0), TweenTime)
            .Eased(Ease.OutQuad)
            .WhenDone(OnAnimCompleted.Invoke);
        OnValueChange.Invoke(isActive);
    }

    public class SlideButtonEvent : Signal<bool>;
}
