namespace Casavel.Engine;

/// <summary>A value along a horizontal track. With <see cref="Control.Interactable"/> off it is a progress bar.</summary>
public class Slider : Control, IDragListener
{
    private float _value;

    /// <summary>Stretched over the value's share of its parent, or filled by that share if it is a filled image.</summary>
    public UiRect? Fill;

    /// <summary>Anchored at the value's share of its parent's width.</summary>
    public UiRect? Handle;

    public float Min;
    public float Max = 1;

    /// <summary>Raised at every change, whether the player or code made it.</summary>
    public Signal<float> Changed = new();

    public Slider() => Feedback = ControlFeedback.None;

    [Content]
    public float Value
    {
        get => Maths.Clamp(_value, Min, Max);
        set => Set(value, sendCallback: true);
    }

    /// <summary>The value as a fraction of the way from the least to the greatest.</summary>
    public float Share
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    protected virtual bool ReportsEverySetting => false;

    public void Set(float input, bool sendCallback)
    {
        if (float.IsNaN(input))
            return;

        // Stored unclamped, since content may set the bounds after the value.
        var previous = Value;
        _value = input;
        if (Value == previous && !ReportsEverySetting || Entity?.Scene == null)
            return;

        ShowValue();
        if (sendCallback)
            Changed.Invoke(Value);
    }

    public override void WhenPressed(PointerEvent pointer)
    {
        base.WhenPressed(pointer);
        WhenDragged(pointer);
    }

    public void WhenDragBegins(PointerEvent pointer)
    {
    }

    public void WhenDragged(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as UiRect ?? Rect;
        if (IsInteractable)
            Share = Maths.InverseLerp(track.Rect.Left, track.Rect.Right, track.ScreenToLocal(pointer.Position).X);
    }

    public void WhenDragEnds(PointerEvent pointer)
    {
    }

    protected internal override void AfterFrame()
    {
        base.AfterFrame();
        ShowValue();
    }

    protected virtual void ShowValue()
    {
        if (Fill?.Get<Image>() is { Mode: ImageMode.Filled } image)
        {
            image.Fill = Share;
        }
        else if (Fill != null)
        {
            Fill.AnchorMin = Fill.AnchorMin with { X = 0 };
            Fill.AnchorMax = Fill.AnchorMax with { X = Share };
        }

        if (Handle != null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Share };
            Handle.AnchorMax = Handle.AnchorMax with { X = Share };
        }
    }
}
