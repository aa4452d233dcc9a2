/*
 * Builds a shortage message from balance, price and names, opens itself with it and lights up
 * m_FakePlayButton. OpenPanelWithText sets the text and the vignette's hole, OnOpen starts the
 * portrait, and the two effect methods bring panels, arrow and vignette in and out together.
 * Pressing the lit button logs a line and closes the window.
 */
using Localization;
using Meta.Dialogs;
using Tutorial;

namespace Interfaces;

/// <summary>Says how much is missing, and puts a spotlight on the way to earn it: a double of the play button.</summary>
public class NotEnoughCurrencyController : WindowManager.Window
{
    private const float SpotlightSize = 1.3f;

    [Content] private Color m_HighlightColor;
    [Content] private Vignette m_Vignette = null!;
    [Content] private LocalizedText m_Text = null!;
    [Content] private TutorialArrow m_Arrow = null!;
    [Content] private Button m_FakePlayButton = null!;
    [Content, Direction] private Vector2 m_Direction;
    [Content] private Image m_GirlImage = null!;
    [Content] private CharacterInfoAsset m_GirlAsset = null!;
    [Content] private LocalizeInterface.String m_NotEnoughGoldLocMask = new("meta/not_enough_gold");
    [Content] private List<CasavelPopupPanel?> m_Panels = [];

    public override void Initialize()
    {
        m_FakePlayButton.Clicked.Add(() => Log.Info("Open Start level Window!"));
        m_FakePlayButton.Clicked.Add(CloseWindow);
    }

    /// <param name="fullCurrencyCount">The balance.</param>
    /// <param name="count">The price that was refused.</param>
    public void DisplayNotEnoughCurrency(int fullCurrencyCount, int count, string furniture_name, string currency_name) =>
        OpenPanelWithText(GenerateText(fullCurrencyCount, count, furniture_name, Repository.Data.m_GameLevel, currency_name));

    /// <summary>A window that is open already keeps its message.</summary>
    public void OpenPanelWithText(string text)
    {
        if (!TryOpenWindow())
            return;

        // The hole is placed from the button's position at this moment and does not follow it
        // afterwards.
        m_Vignette.HoleOrCirclePosition = m_FakePlayButton.Transform.Position.XY();
        m_Vignette.CircleSize = SpotlightSize;
        m_Vignette.HoleTexture = Texture.Black;
        m_Text.text = text;
    }

    protected override void OnOpen()
    {
        // If the character has no emotion at index 0, no routine starts and the image keeps its
        // sprite. Otherwise the routine hands over portraits one by one through the callback.
        if (m_GirlAsset.GetEmotion(0, out var emotion))
            StartRoutine(emotion.GetAvatarRoutine(portrait => m_GirlImage.Sprite = portrait));
    }

    /// <summary>
    /// A window that no longer exists gets an empty tween, so its panels, arrow and vignette are
    /// not touched.
    /// </summary>
    protected override CTween OnOpenEffects() => !this.Exists()
        ? CTween.Empty
        : ActivatePanels(true)
            .Join(m_Arrow.ShowArrowTween(m_FakePlayButton.Transform.Position, m_Direction.WithZ(0), 1))
            .Join(CTween.DoValue(0.3f, m_Vignette.SetScreenAndCircleFadePower).SetEase(CTweenEase.EaseOutCirc));

    protected override CTween OnCloseEffects() =>
        ActivatePanels(false).Join(m_Arrow.HideArrow(0.2f)).Join(CTween.DoValueInvert(0.2f, m_Vignette.SetScreenFadePower));

    /// <summary>
    /// Entries may be null or already destroyed; those are filtered out, which is what makes the
    /// later panel! valid.
    /// </summary>
    private CTweenGroup ActivatePanels(bool value) =>
        CTween.Group(m_Panels.Where(panel => panel.Exists()).Select(panel => panel!.Activate(value)));

    /// <summary>
    /// The mask receives the missing amount, the item's name and the level, in that order. A
    /// balance of 30 against a price of 100 gives 70 as the first.
    /// </summary>
    private string GenerateText(
        int fullCurrencyCount, int furniture_price, string furniture_name, int level_index, string currency_name)
    {
        // The coloured name replaces either marker after formatting, so braces in it are not read
        // as placeholders. A marker that the text lacks changes nothing.
        var currency = GlobalExtentions.String.RichText.Color(currency_name, m_HighlightColor);
        return string.Format(m_NotEnoughGoldLocMask.text, furniture_price - fullCurrencyCount, furniture_name, level_index)
            .Replace("<currency_name>", currency)
            .Replace("<sprite=4>", currency);
    }
}
