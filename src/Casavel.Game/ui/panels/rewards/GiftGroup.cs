/*
 * Fills one reward's picture and text, and builds the tweens that bring it in and take it away.
 * ShowGift prepares an idle bob that starts once the entry completes, and keeps its id in
 * m_LoopID. HideGift and WhenDestroyed use that id to stop the bob.
 */
namespace Velora;

/// <summary>One reward in a row of them. It flies in from below the row's middle, bobs, and flies away upwards.</summary>
public class GiftGroup : UiComponent
{
    private const float FlightSeconds = 0.3f;

    /// <summary>
    /// Used in two ways: negated, it is the fixed point (0, -200) where the entry begins; added to
    /// the current position, it is the way out.
    /// </summary>
    private static readonly Vector2 Flight = new(0, 200);
    private static readonly Vector2 Bob = new(0, -10);

    [Content] private TextGraphic m_Text = null!;
    [Content] private Image m_Image = null!;
    [Content] private AlphaGroup m_Group = null!;
    [Content] private ParticleEmitter m_Sparkles = null!;
    [Content] private ParticleEmitter m_HideSparkles = null!;
    private Guid m_LoopID;

    public void SetGift(Sprite? sprite, string? text)
    {
        Log.Info($"{sprite}");
        m_Image.Sprite = sprite;
        m_Text.Entity.SetActive(!string.IsNullOrEmpty(text));
        m_Text.Text = Localization.LocalizationBase.IsArabic() ? ArabicText.Prepare(text) : text ?? "";

        var holder = (UiRect)m_Text.Transform.Parent!;
        // The text must be laid out before its width is read, or the holder would get the width of
        // the former text.
        Layout.Rebuild(holder);
        holder.Size = holder.Size with { X = m_Text.Rect.Size.X };
    }

    public void SetFade(float value) => m_Group.Alpha = value;

    /// <summary>Unplayed. The gift ends up where it is now.</summary>
    public CTween ShowGift()
    {
        // Read when the tween is built, so call this while the gift stands at its place in the
        // row. From (100, 0) it bobs down to (100, -10) and back.
        var place = Rect.AnchoredPosition;
        var bob = Rect.DOAnchoredMove(place + Bob, 1.8f).SetEase(CTweenEase.EaseInOutQuad).SetLoopType(CTweenLoop.PingPong);
        m_LoopID = bob.ID;
        return CTween.Group(
                m_Group.DOFade(0, 1, FlightSeconds),
                Rect.DOAnchoredMove(-Flight, place, FlightSeconds).SetEase(CTweenEase.EaseOutCirc),
                Rect.DoScale(0.2f, 1, FlightSeconds).SetEase(CTweenEase.EaseOutCirc))
            .AddListenerOnStart(m_Sparkles.Play)
            .AddListenerOnComplete(bob.Play);
    }

    /// <summary>
    /// The bob is ended at the start because it moves the same anchored position as the flight. The
    /// easing first dips a little before it rises.
    /// </summary>
    public CTween HideGift() => CTween.Group(
            m_Group.DOFade(1, 0, FlightSeconds),
            Rect.DOAnchoredMove(Rect.AnchoredPosition + Flight, FlightSeconds).SetEase(CTweenEase.EaseInBack),
            CTween.DelayCall(0.09f, m_HideSparkles.Play))
        .AddListenerOnStart(() => CTween.Destroy(m_LoopID, true));

    /// <summary>
    /// Drops the bob without finishing it, as the gift is going away.
    /// </summary>
    protected override void WhenDestroyed() => CTween.Destroy(m_LoopID, false);

    private void Show() => ShowGift().Play();

    private void Hide() => HideGift().Play();
}
