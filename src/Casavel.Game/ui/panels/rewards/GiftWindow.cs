/*
 * Builds a row of reward gifts and supplies the tweens that bring it in and take it away.
 * Initialize stores the colours set in content before darkening the lights, and SetGifts then
 * fills the row with invisible gifts. Beams and DisplayGifts bring in the lights and the gifts,
 * and Farewell takes both away. OnClosed destroys the gifts and returns the lights to their dark
 * state, so that the next SetGifts starts from an empty list.
 */
namespace Velora;

/// <summary>Shows rewards as a row of gifts under beams of light. It grants nothing, and is refilled for each opening.</summary>
public abstract class GiftWindow(float giftsSpace) : WindowManager.Window
{
    protected const float FadeSeconds = 0.5f;

    private const string DefaultTitle = "Награда";
    private const float ShowStagger = 0.08f;
    private const float HideStagger = 0.07f;

    [Content] protected CasavelPopupPanel m_LabelPanel = null!;

    private readonly List<GiftGroup> m_Gifts = [];
    [Content] private Image m_ShineBack = null!;
    [Content] private Image[] m_Shines = [];
    [Content] private string[] m_ShinesPath = [];
    [Content] private TextGraphic m_LableText = null!;
    [Content] private UiRect m_GiftPlace = null!;
    [Content] private GiftGroup m_GiftSample = null!;
    [Content] private float m_GiftsSpace = giftsSpace;
    private Color[] m_Starts = [];
    private Color _glowStart;
    private Guid m_ShineID;

    public override void Initialize()
    {
        // Must be read before ResetLights, which sets the beams' alpha to 0. Beams later fades
        // towards these stored colours.
        m_Starts = Array.ConvertAll(m_Shines, beam => beam.Color);
        _glowStart = m_ShineBack.Color;
        ResetLights();
    }

    public void SetGifts(RewardCollection reward_collection, string? lable)
    {
        StartInitialization();
        foreach (var (index, reward) in reward_collection.Index())
        {
            var gift = Create();
            gift.SetGift(reward.Icon, reward.GetCountLabel());
            // Centres the row on the gift place. With a spacing of 200, three gifts stand at -200,
            // 0 and 200, and two at -100 and 100; dividing by 2f keeps the half step.
            gift.Rect.AnchoredPosition = new Vector2(m_GiftsSpace * (index - (reward_collection.Count - 1) / 2f), 0);
            gift.SetFade(0);
            m_Gifts.Add(gift);
        }

        // Zip stops at the shorter array, so a beam without a path gets no sprite here.
        foreach (var (beam, path) in m_Shines.Zip(m_ShinesPath))
            beam.Sprite = Assets.Load<Sprite>(path);

        var title = string.IsNullOrEmpty(lable) ? DefaultTitle : lable;
        m_LableText.Text = Localization.LocalizationBase.IsArabic() ? ArabicText.Prepare(title) : title;
    }

    public GiftGroup Create() => m_GiftSample.Instantiate(m_GiftPlace);

    /// <summary>Lights the beams at once, and returns the glow's unplayed flash, after which it pulses.</summary>
    public CTween Beams()
    {
        foreach (var (beam, color) in m_Shines.Zip(m_Starts))
        {
            beam.Entity.SetActive(true);
            beam.DOColor(color, FadeSeconds).SetEase(CTweenEase.EaseOutBack).Play();
        }

        m_ShineBack.Entity.SetActive(true);
        var pulse = m_ShineBack.DOFade(0.05f, 1).SetLoopType(CTweenLoop.PingPong);
        // Kept so that Farewell can stop the pulse, which loops and would not end by itself.
        m_ShineID = pulse.ID;
        return m_ShineBack.DOFade(0, FadeSeconds).SetEase(CTweenEase.EaseOutBack).SetOnComplete(pulse.Play);
    }

    /// <summary>
    /// Each gift starts 0.08 seconds after the one before, so the third waits 0.16 seconds.
    /// </summary>
    public CTween DisplayGifts() => CTween.Group(m_Gifts.Select((gift, i) => gift.ShowGift().SetDelay(i * ShowStagger)));

    /// <summary>The unplayed leaving of the lights, the gifts and the title, with one more panel, and then a pause.</summary>
    protected CTween Farewell(CasavelPopupPanel panel)
    {
        // The pulse goes first, since it would otherwise keep changing the same alpha that FadeOut
        // is bringing to 0.
        CTween.Destroy(m_ShineID, false);
        var effects = CTween.Group(m_Shines.Append(m_ShineBack).Select(FadeOut))
            .Join(m_Gifts.Select((gift, i) => gift.HideGift().SetDelay(i * HideStagger)))
            .Join(m_LabelPanel.Activate(false), panel.Activate(false));
        return CTween.Queue(effects).AppendInterval(FadeSeconds);
    }

    protected override void OnClosed()
    {
        // The list is cleared along with the objects, or the next DisplayGifts and Farewell would
        // build tweens on destroyed gifts.
        m_Gifts.ForEach(gift => gift.Entity.Destroy());
        m_Gifts.Clear();
        foreach (var beam in m_Shines)
            beam.Sprite = null;
        ResetLights();
    }

    private static CTween FadeOut(Image image) => image.DOFade(0, FadeSeconds).SetOnComplete(() => image.Entity.SetActive(false));

    private void ResetLights()
    {
        foreach (var beam in m_Shines)
        {
            beam.Color = beam.Color.WithAlpha(0);
            beam.Entity.SetActive(false);
        }

        // The glow gets its full colour back, unlike the beams, because its flash in Beams starts
        // from that colour and fades to 0.
        m_ShineBack.Color = _glowStart;
        m_ShineBack.Entity.SetActive(false);
    }
}
