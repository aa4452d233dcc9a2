namespace Casavel.DevTools;

// What the gallery needs in order to work the components that only code can call.

/// <summary>Raises signals when it starts, after the objects before it have, and late in every frame.</summary>
public sealed class GalleryCue : Component
{
    public Signal Started = new();
    public Signal EveryFrame = new();

    protected override void WhenStarted() => Started.Invoke();

    protected override void AfterFrame() => EveryFrame.Invoke();
}

/// <summary>Gives the round label beside it a letter for each character of its text.</summary>
public sealed class GalleryLettering : Component
{
    public Signal Spelled = new();

    protected override void WhenStarted()
    {
        var label = Require<RoundLableCreator>();
        label.Letters = [.. label.Text.Select(label.SpawNewLetter)];
        foreach (var letter in label.Letters)
            letter.Rect.Size = letter.Rect.Size with { X = Layout.Measure(letter.Entity, Axis.Horizontal).Preferred };
        Spelled.Invoke();
    }
}

public sealed class GalleryTweens : Component
{
    public void Wipe(ScreenCircleFade fade, string caption) =>
        CTween.Queue(fade.FadeTween(caption, true), CTween.Interval(1), fade.FadeTween(caption, false)).Play();

    public void FlyAway(FlyAwayGroup label, Transform from) => label.ShowFlyAway(from.Position.XY(), 1.2f).Play();

    public void CountDown(DefaultTimerUI display, float seconds)
    {
        var timer = new CTween.RealTimer(seconds, 1);
        timer.OnTimerTick += left => display.Tick(left);
        timer.SetOnComplete(display.Complete).Play();
    }
}
