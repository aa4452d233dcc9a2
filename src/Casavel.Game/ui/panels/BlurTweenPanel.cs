namespace Velora;

/// <summary>Looks and moves as a <see cref="TweenPanel"/> does.</summary>
public class BlurTweenPanel : TweenPanel
{
    protected override CTween OnOpenEffects() => CTween.Queue(CTween.Group(base.OnOpenEffects()));

    protected override CTween OnCloseEffects() => CTween.Queue(CTween.Group(base.OnCloseEffects()));
}
