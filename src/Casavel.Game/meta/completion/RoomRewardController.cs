/*
 * Fills in the steps of a gift window for the end of a room. Initialize hides the prompt and wires
 * the button, OnOpen loads the character's picture, and the opening effects bring in the figure,
 * the panels and the gifts. The close button is locked in OnOpen, freed in OnOpened and locked
 * again in OnClose.
 */
using Localization;

namespace Meta.Management;

/// <summary>Shows what a finished room has given, with the characters cheering, until its button is clicked.</summary>
public class RoomRewardController() : GiftWindow(giftsSpace: 300)
{
    [Content] private RoomRewardRigAnimation m_RewardRig = null!;
    [Content] private CasavelPopupPanel m_EffectPanel = null!;
    [Content] private TweenPanel m_PersPanel = null!;
    [Content] private LocalizedText m_ContinueText = null!;
    [Content] private string m_PersImageName = "";
    [Content] private Image m_PersImage = null!;
    [Content] private Button m_CloseButton = null!;
    private Action? OnCloseCallback;

    public override void Initialize()
    {
        base.Initialize();
        m_ContinueText.FadeTo(0, 0);
        // Cleared first, so that a repeated Initialize does not make one click close the window
        // twice.
        m_CloseButton.Clicked.RemoveAll();
        m_CloseButton.Clicked.Add(CloseWindow);
    }

    /// <summary>Runs once, at the next close.</summary>
    public void SetOnCloseCallback(Action? action) => OnCloseCallback = action;

    public override void CloseWindow()
    {
        // Taken and cleared before the call, so a callback that closes the window again is not run
        // twice, and one that sets a successor does not lose it.
        var callback = OnCloseCallback;
        OnCloseCallback = null;
        callback?.Invoke();
        base.CloseWindow();
    }

    protected override void OnOpen()
    {
        m_PersImage.Sprite = Assets.Load<Sprite>(m_PersImageName);
        m_CloseButton.Interactable = false;
    }

    protected override void OnOpened() => m_CloseButton.Interactable = true;

    /// <summary>
    /// The prompt fades in and the effect panel closes only after the whole group has ended.
    /// </summary>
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
        m_ContinueText.FadeTo(0, FadeSeconds);
    }

    protected override CTween OnCloseEffects() =>
        CTween.Queue().AppendCallback(m_PersPanel.ClosePanel).Append(Farewell(m_RewardRig));

    protected override void OnClosed()
    {
        base.OnClosed();
        // Lets go of the picture; OnOpen loads it again.
        m_PersImage.Sprite = null;
    }
}
