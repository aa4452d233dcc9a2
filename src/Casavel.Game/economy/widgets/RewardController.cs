using Localization;

namespace Rewards;

/// <summary>A window that shows rewards as a row of gifts under rays of light, and closes at any tap. It grants nothing.</summary>
public sealed class RewardController : WindowManager.Window
{
    private const string DefaultTitle = "Награда";
    private const float FadeSeconds = 0.5f;

    [Content] private Image m_ShineBack = null!;
    [Content] private Image[] m_Shines = [];
    [Content] private string[] m_ShinesPath = [];
    [Content] private CasavelPopupPanel m_LabelPanel = null!;
    [Content] private TextGraphic m_LableText = null!;
    [Content] private UiRect m_GiftPlace = null!;
    [Content] private GiftGroup m_GiftSample = null!;
    [Content] private DirectionPopup m_CatEventWindow = null!;
    [Content] private float m_GiftsSpace = 350;
    [Content] private LocalizeInterface.String _title = new();

    private readonly List<GiftGroup> m_Gifts = [];
    private Color[] m_Starts = [];
    private Guid m_ShineID;
    private Routine? _taps;

    public override void Initialize()
    {
        m_Starts = [.. m_Shines.Select(ray => ray.Color)];
        foreach (var ray in m_Shines)
        {
            ray.Color = ray.Color with { A = 0 };
            ray.Entity.SetActive(false);
        }

        m_ShineBack.Entity.SetActive(false);
    }

    /// <summary>For content, whose events carry one argument: fills the window under its own title and opens it.</summary>
    public void Present(RewardCollection rewards)
    {
        SetGifts(rewards, _title);
        OpenWindow();
    }

    public void SetGifts(RewardCollection reward_collection, string? lable)
    {
        StartInitialization();
        foreach (var (index, reward) in reward_collection.Index())
        {
            var gift = Create();
            gift.SetGift(reward.Icon, reward.GetCountLabel());
            gift.Rect.AnchoredPosition = new Vector2(m_GiftsSpace * (index - (reward_collection.Count - 1) / 2f), 0);
            gift.SetFade(0);
            m_Gifts.Add(gift);
        }

        foreach (var (ray, path) in m_Shines.Zip(m_ShinesPath))
            ray.Sprite = Assets.Load<Sprite>(path);

        var title = string.IsNullOrEmpty(lable) ? DefaultTitle : lable;
        m_LableText.Text = Localization.LocalizationBase.IsArabic() ? ArabicText.Prepare(title) : title;
    }

    protected override CTween OnOpenEffects() => CTween.Queue(CTween.Group(m_LabelPanel.Activate(true), Beams(), DisplayGifts()));

    protected override void OnOpened()
    {
        var taps = new ClickSystem(Camera.Main, autoReset: false, breakDelay: 0.2f, null, minSwipeDistance: 1, mouseButton: 0);
        taps.OnUp += _ => TryCloseWindow();
        _taps = StartRoutine(taps);
    }

    protected override CTween OnCloseEffects()
    {
        _taps?.Stop();
        CTween.Destroy(m_ShineID, false);

        var effects = CTween.Group(m_Shines.Append(m_ShineBack).Select(FadeAway));
        effects.Join(m_Gifts.Select((gift, index) => gift.HideGift().SetDelay(index * 0.07f)));
        effects.Join(m_LabelPanel.Activate(false), m_CatEventWindow.Activate(false));
        return CTween.Queue(effects).AppendInterval(FadeSeconds);
    }

    protected override void OnClosed()
    {
        m_Gifts.ForEach(gift => gift.Entity.Destroy());
        m_Gifts.Clear();
        foreach (var ray in m_Shines)
            ray.Sprite = null;
    }

    private static CTween FadeAway(Image shine) => shine.DOFade(0, FadeSeconds).SetOnComplete(() => shine.Entity.SetActive(false));

    private GiftGroup Create() => m_GiftSample.Instantiate(m_GiftPlace);

    /// <summary>The rays start at once; the glow's fade is returned.</summary>
    private CTween Beams()
    {
        foreach (var (ray, colour) in m_Shines.Zip(m_Starts))
        {
            ray.Entity.SetActive(true);
            ray.DOColor(colour with { A = 0 }, colour, FadeSeconds).SetEase(CTweenEase.EaseOutBack).Play();
        }

        m_ShineBack.Entity.SetActive(true);
        return m_ShineBack.DOFade(0, FadeSeconds).SetEase(CTweenEase.EaseOutBack).SetOnComplete(() =>
        {
            var pulse = m_ShineBack.DOFade(0.05f, 1).SetLoopType(CTweenLoop.PingPong);
            m_ShineID = pulse.ID;
            pulse.Play();
        });
    }

    private CTween DisplayGifts() => CTween.Group(m_Gifts.Select((gift, index) => gift.ShowGift().SetDelay(index * 0.08f)));
}
