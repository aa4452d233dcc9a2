/*
 * Slides the skin chooser in and out, fills its skin buttons and runs the badge on the apply
 * button. ActualizeButtonAfterLoadSkins waits for the room's icons and hands them to
 * OpenEditInterface, which plays the opening and sets up the buttons; CloseEditInterface plays the
 * reverse and then unloads the icons. Both tweens begin with the step from PanelQueue, which keeps
 * the ID of the running queue in m_TweenID so that a newer one can cut it. OpenInterface and
 * CloseInterface put the parts in place at once, without a tween. The badge has its own state, in
 * curr_ads_state and m_AdTween.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Meta.Management;

// What the chooser shows: the panel of skins, the outline, and the badge that marks a changed skin on the apply button.
public partial class FurnitureCustomizationManager
{
    private const float SlideSeconds = 0.1f;
    private const float OutlineSeconds = 0.2f;

    private static readonly Vector2 ApplyButtonPlace = new(-137.8f, -9.2f);
    private static readonly Vector2 CloseButtonPlace = new(138.5f, -9.2f);

    // The room fills the screen, so it cannot be lifted clear of the panel: these two move nothing.
    public float m_GuiVisibleArea = 1.5f;
    public float m_RoomVisibleAreaBottom = 4.5f;

    [Content] private UiRect m_FurnitureInterface = null!;
    /// <summary>
    /// The place in this array is the skin index, so the order must match the order of the icons.
    /// </summary>
    [Content] private FurnitureEditButton[] m_Buttons = [];
    [Content] private Button m_CloseButton = null!;
    [Content] private Button m_ApplyButton = null!;
    [Content] private Entity m_AdsIcon = null!;
    [Content] private KeyframeClip m_AdActivateClip = null!;
    [Content] private KeyframeClip m_AdDeactivateClip = null!;
    [Content] private SpriteOutlineFx? m_Outline;
    /// <summary>
    /// Width that the outline fades to and from, read in Initilize; it stays 0 if there was no
    /// enabled outline then.
    /// </summary>
    private float m_MaxOutlineValue;
    private Guid m_TweenID;
    private CTween<float>? m_AdTween;
    /// <summary>
    /// The state that the badge is in or on its way to.
    /// </summary>
    private bool curr_ads_state;
    /// <summary>
    /// Kept so that OnUnfocus can stop a load before it opens the panel.
    /// </summary>
    private Routine? _iconLoading;

    /// <summary>The most skins that a piece can have.</summary>
    public int ButtonCount => m_Buttons.Length;

    [MemberNotNullWhen(true, nameof(m_Outline))]
    private bool HasOutline => m_Outline.OrNull() is { Enabled: true };

    /// <summary>
    /// One panel height below the open place: a panel 300 high waits at (0, -300).
    /// </summary>
    private Vector2 PanelAway => new(0, -m_FurnitureInterface.Size.Y);

    /// <summary>Opens the panel even when icons are missing, as a paid piece has no other way out.</summary>
    public IEnumerator ActualizeButtonAfterLoadSkins() =>
        m_CurrentRoom!.GetFurnitureIconsRoutine(m_SelectedFurniture!, (_, icons) => OpenEditInterface(icons, !m_IsFirstPurchase));

    public void OpenEditInterface(Sprite?[] icons, bool show_cansel_button)
    {
        OpenInterfaceTween(show_cansel_button).Play();
        // With 3 icons and 5 buttons, buttons 3 and 4 are hidden. A null icon inside the array
        // still gets its button, without a picture.
        foreach (var (skin, button) in m_Buttons.Index())
        {
            button.Entity.SetActive(skin < icons.Length);
            button.SetInfo(SetFurnitureSkin, skin, icons.ElementAtOrDefault(skin));
            button.ShowFrame(skin == m_SelectedFurniture?.SelectedSkin);
        }
    }

    public CTween OpenInterfaceTween(bool show_cansel_button)
    {
        var buttons = CTween.Group(SlideIn(m_ApplyButton.Rect, ApplyButtonPlace));
        // After a purchase the close button stays aside, so applying a skin is the way on.
        if (show_cansel_button)
            buttons.Join(SlideIn(m_CloseButton.Rect, CloseButtonPlace));
        // The panel must be active before it moves, and the buttons follow once it has arrived:
        // 0.1 s and 0.1 s.
        return PanelQueue()
            .AppendCallback(() => m_FurnitureInterface.Entity.SetActive(true))
            .Append(SlideIn(m_FurnitureInterface, Vector2.Zero))
            .Append(buttons);
    }

    public void CloseEditInterface() => CloseInterfaceTween().Play();

    public CTween CloseInterfaceTween() => PanelQueue()
        .Append(CTween.Group(
            SlideOut(m_CloseButton.Rect, Aside(m_CloseButton)),
            SlideOut(m_ApplyButton.Rect, Aside(m_ApplyButton))))
        .Append(SlideOut(m_FurnitureInterface, PanelAway))
        .AppendCallback(() =>
        {
            m_FurnitureInterface.Entity.SetActive(false);
            // Waits for the end of the slide, since the icons are in view until then.
            Array.ForEach(m_Buttons, button => button.UnloadIcon());
        });

    public void OpenInterface() => PlacePanel(isOpen: true, Vector2.Zero, Vector2.Zero, Vector2.Zero);

    public void CloseInterface() => PlacePanel(isOpen: false, PanelAway, Aside(m_CloseButton), Aside(m_ApplyButton));

    private static Vector2 Aside(Button button) => new(-button.Rect.Size.X, 0);

    private static CTween SlideIn(UiRect rect, Vector2 to) =>
        rect.DOAnchoredMove(to, SlideSeconds).SetEase(CTweenEase.EaseOutQuad);

    private static CTween SlideOut(UiRect rect, Vector2 to) =>
        rect.DOAnchoredMove(to, SlideSeconds).SetEase(CTweenEase.EaseInQuad);

    private void PlacePanel(bool isOpen, Vector2 panel, Vector2 close, Vector2 apply)
    {
        m_FurnitureInterface.Entity.SetActive(isOpen);
        m_FurnitureInterface.AnchoredPosition = panel;
        m_CloseButton.Rect.AnchoredPosition = close;
        m_ApplyButton.Rect.AnchoredPosition = apply;
    }

    /// <summary>A queue whose first step cuts the opening or closing before it.</summary>
    private CTweenQueue PanelQueue()
    {
        var queue = CTween.Queue();
        return queue.AppendCallback(() =>
        {
            // Runs when the queue plays, not when it is built, and before the new ID is stored, or
            // the queue would destroy itself.
            CTween.Destroy(m_TweenID, false);
            m_TweenID = queue.ID;
        });
    }

    /// <summary>
    /// Called at each selection, so that a badge left by the last piece does not carry over.
    /// </summary>
    private void ResetBadge()
    {
        m_AdTween?.Destroy(false);
        m_AdTween = null;
        m_AdActivateClip.Sample(m_AdsIcon, 0);
        curr_ads_state = false;
    }

    private void ShowBadge(bool show)
    {
        if (show == curr_ads_state)
            return;

        curr_ads_state = show;
        var tween = m_AdsIcon.DoClip(show ? m_AdActivateClip : m_AdDeactivateClip);
        tween.AddListenerOnComplete(() => m_AdTween = null);

        // Turned round half way, it goes back from where it is.
        if (m_AdTween is { IsTweening: true } running)
            tween.SetProgress(1 - running.NormilizedProgress);
        // Stopped only now, because its progress was needed above: a clip cut at 0.3 makes its
        // opposite start at 0.7.
        m_AdTween?.Destroy(false);
        m_AdTween = tween;
        tween.Play();
    }
}
