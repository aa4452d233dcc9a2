namespace Velora;

[Content]
public sealed class DelayedPanelPair
{
    public CasavelPopupPanel Panel = null!;
    public float Delay;
}

/// <summary>A panel with no picture of its own that opens and closes other panels, each after its own delay.</summary>
public class TweenPanelGroup : CasavelPopupPanel
{
    public List<DelayedPanelPair> Panels = [];

    public override void Initialize()
    {
    }

    protected override CTween OnOpenEffects() => ActivateAll(true);

    protected override CTween OnCloseEffects() => ActivateAll(false);

    private CTween ActivateAll(bool value) =>
        CTween.Group(Panels.Select(pair => pair.Panel.Activate(value).SetDelay(pair.Delay)));
}
