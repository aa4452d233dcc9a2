/*
 * Asks the player for a rating in an animated dialog. Initialize places the bottom panel below the
 * screen, remembers the scales of the stars and fills in the labels. Opening loads the character's
 * rig, hides the pieces, slides the panel up and then pops in bubbles and stars; closing slides
 * the panel away and lets the rig go last. Both answers start the closing first and then change
 * the stored data, which Record saves together with the analytics event.
 */
using Localization;
using Plugins;

namespace Interfaces.Meta;

/// <summary>Asks for a rating. The store's page is opened only the first time that the player agrees.</summary>
public sealed class RateUsDialogPanel : DialogWindow
{
    private const float SlideSeconds = 0.3f;
    private const float StaggerSeconds = 0.05f;
    private const float Overshoot = 2;

    private static readonly Vector2 BelowScreen = new(0, -600);

    [Content] private UiRect m_Bottom = null!;
    [Content] private UiRect[] m_Bubbles = [];
    [Content] private UiRect[] m_Stars = [];
    [Content] private Curve m_ScaleCurve = null!;
    [Content] private LocalizedText m_ApplyButtonText = null!;
    [Content] private LocalizedText m_CanselButtonText = null!;
    [Content] private LocalizedText m_DescriptionText = null!;
    [Content] private LocalizeInterface.String m_ApplyButtonLabel = new();
    [Content] private LocalizeInterface.String m_CanselButtonLable = new();
    [Content] private LocalizeInterface.String m_DescriptionLabel = new();
    [Content] private RigGraphic m_CharacterAnimation = null!;
    [Content] private string m_StartAnim = "";
    [Content] private string m_EndLoopAnim = "";
    [Content] private string m_AnimationDataPath = "";

    private float[] m_StarsScales = [];

    public override void Initialize()
    {
        base.Initialize();
        m_Bottom.AnchoredPosition = BelowScreen;
        // The scales have to be read here, before ResetPieces sets them to zero on opening,
        // because ShowStars uses them as the size at which each star ends.
        m_StarsScales = [.. m_Stars.Select(star => star.LocalScale.X)];
        m_ApplyButtonText.Text = m_ApplyButtonLabel;
        m_CanselButtonText.Text = m_CanselButtonLable;
        m_DescriptionText.Text = m_DescriptionLabel;
    }

    public override void Apply()
    {
        DefaultCloseAction();
        // A player who has rated before only gets the window closed: no page, no event and no
        // save.
        if (Repository.Data.DidTheUserRateUs())
            return;

        Device.OpenUrl(Globals.ProjectURL);
        // The flag is set before Record, which ends by saving the repository.
        Repository.Data.SetUserRated();
        Record(didRate: true);
    }

    public override void Cansel()
    {
        DefaultCloseAction();
        Repository.Data.DeclineRateUsRequest();
        Record(didRate: false);
    }

    public void LoadAnimation()
    {
        m_CharacterAnimation.Rig = Assets.Load<Rig>(m_AnimationDataPath);
        m_CharacterAnimation.Rebuild();
        m_CharacterAnimation.Player.Play(m_StartAnim);
        m_CharacterAnimation.Player.Queue(m_EndLoopAnim, loop: true);
    }

    public void UnloadAnimation()
    {
        // The graphic gives up its reference first, since a rig still in use would not count as
        // unused in the next call.
        m_CharacterAnimation.Rig = null;
        Assets.UnloadUnused();
    }

    /// <summary>
    /// Loading and resetting are callbacks, so they run again at each opening and not when the
    /// queue is built. The stars start 0.15 s after the bubbles, so the third star begins at 0.15 +
    /// 2 * 0.05 = 0.25 s.
    /// </summary>
    protected override CTween OnOpenEffects() => CTween.Queue()
        .AppendCallback(LoadAnimation)
        .AppendCallback(ResetPieces)
        .Append(m_Bottom.DOAnchoredMove(BelowScreen, Vector2.Zero, SlideSeconds).SetEase(CTweenEase.EaseOutBack))
        .Append(CTween.Group(ShowBubbles(), ShowStars().SetDelay(0.15f)));

    protected override CTween OnCloseEffects()
    {
        // The slide waits 0.1 s so that the bubbles begin to shrink first. The unloading is queued
        // behind the whole group, which keeps the character visible until the panel is gone.
        var slide = m_Bottom.DOAnchoredMove(BelowScreen, SlideSeconds).SetEase(CTweenEase.EaseInBack).SetDelay(0.1f);
        return CTween.Queue(CTween.Group(slide, HideBubbles())).AppendCallback(UnloadAnimation);
    }

    private static void Record(bool didRate)
    {
        Analytics.AnalyticsController.LogEvent(
            Analytics.Event.RATE_US,
            new Analytics.Info(Analytics.Param.CURRENT_LEVEL_COLON, Repository.Data.m_GameLevel),
            new Analytics.Info(Analytics.Param.TIME_RATE_US, Clock.Now),
            new Analytics.Info(Analytics.Param.STATUS_RATE_US, didRate));
        Repository.Save();
    }

    /// <summary>
    /// The piece at index 0 starts at once and each later one 0.05 s after its neighbour, so index
    /// 3 starts at 0.15 s.
    /// </summary>
    private static CTween Staggered(UiRect[] pieces, Func<UiRect, int, CTween> animate) =>
        CTween.Group(pieces.Select((piece, index) => animate(piece, index).SetDelay(StaggerSeconds * index)));

    private void ResetPieces()
    {
        m_Bottom.AnchoredPosition = BelowScreen;
        // Zero scale keeps a piece out of sight while it waits for its staggered turn; PopIn then
        // starts from its own scale.
        foreach (var piece in m_Bubbles.Concat(m_Stars))
            piece.LocalScale = Vector3.Zero;
        foreach (var star in m_Stars)
            star.Rotation = Rotations.FromEuler(new Vector3(0, 0, 720));
    }

    private CTween ShowBubbles() => Staggered(m_Bubbles, (bubble, _) =>
        CTween.Group(PopIn(bubble, 0.7f, 1), bubble.Require<AlphaGroup>().DOFade(0, 1, 0.15f)));

    /// <summary>
    /// Scales and stars are paired by index, so the array of stars must keep its length and order
    /// after Initialize.
    /// </summary>
    private CTween ShowStars() => Staggered(m_Stars, (star, index) =>
        CTween.Group(PopIn(star, 0.5f, m_StarsScales[index]), star.Require<Image>().DOFade(0, 1, 0.15f)));

    private CTween HideBubbles() => Staggered(m_Bubbles, (bubble, _) => CTween.Group(
        bubble.DoScale(0.5f, 0.2f).SetEase(CTweenEase.EaseInBack, Overshoot), bubble.Require<AlphaGroup>().DOFade(0, 0.2f)));

    private CTween PopIn(UiRect piece, float from, float to) =>
        piece.DoScale(from, to, 0.3f).SetEase(m_ScaleCurve).SetOvershoot(Overshoot);
}
