using Localization;

namespace Meta.Management;

/// <summary>Shows what a finished room has given. Fill it with <see cref="SetGifts"/> before each opening.</summary>
public class RoomRewardController : WindowManager.Window
{
    private const float m_GiftsSpace = 300;
    private const float FadeSeconds = 0.5f;
    private const float ShowStagger = 0.08f;
    private const float HideStagger = 0.07f;

    private readonly List<GiftGroup> m_Gifts = [];
    [Content] private RoomRewardRigAnimation m_RewardRig = null!;
    [Content] private CasavelPopupPanel m_EffectPanel = null!;
    [Content] private TweenPanel m_PersPanel = null!;
    [Content] private LocalizedText m_ContinueText = null!;
    [Content] private string m_PersImageName = "";
    [Content] private Image m_PersImage = null!;
    [Content] private Image m_ShineBack = null!;
    [Content] private Image[] m_Shines = [];
    [Content] private string[] m_ShinesPath = [];
    [Content] private CasavelPopupPanel m_LabelPanel = null!;
    [Content] private TextGraphic m_LableText = null!;
    [Content] private UiRect m_GiftPlace = null!;
    [Content] private GiftGroup m_GiftSample = null!;
    [Content] private Button m_CloseButton = null!;
    private Action? OnCloseCallback;
    private Color[] m_Starts = [];
    private Color _glowStart;
    private Guid m_ShineID;

    public override void Initialize()
    {
        m_Starts = Array.ConvertAll(m_Shines, beam => beam.Color);
        _glowStart = m_ShineBack.Color;
        ResetLook();
        LoadCharacter();
        m_CloseButton.Clicked.RemoveAll();
        m_CloseButton.Clicked.Add(CloseWindow);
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

        foreach (var (beam, path) in m_Shines.Zip(m_ShinesPath))
            beam.Sprite = Assets.Load<Sprite>(path);

        if (string.IsNullOrEmpty(lable))
            m_LableText.Text = "Награда";
        else
            m_LableText.Text = Localization.LocalizationBase.IsArabic() ? ArabicText.Prepare(lable) : lable;
    }

    /// <summary>Runs once, at the next close.</summary>
    public void SetOnCloseCallback(Action? action) => OnCloseCallback = action;

    public override void CloseWindow()
    {
        var callback = OnCloseCallback;
        OnCloseCallback = null;
        callback?.Invoke();
        base.CloseWindow();
    }

    public GiftGroup Create() => m_GiftSample.Instantiate(Vector3.Zero, Quaternion.Identity, m_GiftPlace);

    /// <summary>Lights the beams and the glow now, and returns the glow's running fade.</summary>
    public CTween Beams()
    {
        foreach (var (beam, color) in m_Shines.Zip(m_Starts))
        {
            beam.Entity.SetActive(true);
            beam.DOColor(color, FadeSeconds).SetEase(CTweenEase.EaseOutBack).Play();
        }

        m_ShineBack.Entity.SetActive(true);
        var pulse = m_ShineBack.DOFade(0.05f, 1).SetLoopType(CTweenLoop.PingPong);
        m_ShineID = pulse.ID;
        var flash = m_ShineBack.DOFade(0, FadeSeconds).SetEase(CTweenEase.EaseOutBack).SetOnComplete(pulse.Play);
        flash.Play();
        return flash;
    }

    public CTween DisplayGifts() => CTween.Group(m_Gifts.Select((gift, i) => gift.ShowGift().SetDelay(i * ShowStagger)));

    protected override void OnOpen()
    {
        LoadCharacter();
        m_CloseButton.Interactable = false;
    }

    protected override void OnOpened() => m_CloseButton.Interactable = true;

    protected override CTween OnOpenEffects() => CTween.Queue()
        .AppendCallback(m_RewardRig.PlayFinishAnimations)
        .Append(CTween.Group(
            m_RewardRig.Activate(true),
            m_LabelPanel.Activate(true),
            m_PersPanel.Activate(true),
            m_EffectPanel.Activate(true),
            Beams(),
            DisplayGifts()))
        .AppendCallback(() => m_ContinueText.FadeTo(1, 1))
        .AppendCallback(m_EffectPanel.ClosePanel);

    protected override void OnClose()
    {
        m_CloseButton.Interactable = false;
        CTween.Destroy(m_ShineID, false);
        m_ContinueText.FadeTo(0, FadeSeconds);
    }

    protected override CTween OnCloseEffects() => CTween.Queue()
        .AppendCallback(m_PersPanel.ClosePanel)
        .Append(CTween.Group(
        [
            .. m_Shines.Append(m_ShineBack).Select(FadeOut),
            .. m_Gifts.Select((gift, i) => gift.HideGift().SetDelay(i * HideStagger)),
            m_LabelPanel.Activate(false),
            m_RewardRig.Activate(false),
        ]))
        .AppendInterval(0.5f);

    protected override void OnClosed()
    {
        m_Gifts.ForEach(gift => gift.Entity.Destroy());
        m_Gifts.Clear();
        foreach (var image in m_Shines.Append(m_PersImage))
            image.Sprite = null;
        ResetLook();
    }

    private static CTween FadeOut(Image image) => image.DOFade(0, FadeSeconds).SetOnComplete(() => image.Entity.SetActive(false));

    private void LoadCharacter() => m_PersImage.Sprite = Assets.Load<Sprite>(m_PersImageName);

    private void ResetLook()
    {
        foreach (var beam in m_Shines)
        {
            beam.Color = beam.Color.WithAlpha(0);
            beam.Entity.SetActive(false);
        }

        m_ShineBack.Color = _glowStart;
        m_ShineBack.Entity.SetActive(false);
        m_ContinueText.FadeTo(0, 0);
    }
}
