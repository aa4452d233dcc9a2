/// <summary>A flash between scenes: it fades in, and closes itself in the frame in which it is fully there.</summary>
public sealed class SwitchScenePanel : CasavelPopupPanel
{
    private const float FadeSeconds = 0.2f;

    [Content] private AlphaGroup m_Group = null!;

    public override void Initialize()
    {
    }

    protected override CTween OnOpenEffects() => CTween.Queue(m_Group.DOFade(1, FadeSeconds), Activate(false));

    protected override CTween OnCloseEffects() => CTween.Queue(m_Group.DOFade(0, FadeSeconds));
}
