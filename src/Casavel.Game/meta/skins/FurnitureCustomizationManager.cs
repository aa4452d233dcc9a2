/*
 * Takes a skin choice from the tap or purchase to the saved skin. SelectFurnitureElement stores
 * the piece, its room and its container; OnFocus then selects the piece, stops the watch for taps
 * and loads the icons that open the panel. Skin buttons change the piece directly through
 * SetFurnitureSkin, without saving. Applying raises OnPurchaseConfirm for a new purchase, or saves
 * a changed skin through OnRewardCompleted; closing puts back the skin in m_CurrentSkinIndex.
 * OnUnfocus hides the panel and deselects the piece.
 */
using Casavel.House;
using Plugins;

namespace Meta.Management;

/// <summary>
/// The skin chooser. It opens after a purchase, when the player must pick a skin, and on a tap on a bought piece, when they
/// may also leave it as it was. While the room view is active it watches for such taps.
/// </summary>
public partial class FurnitureCustomizationManager : MetaManager
{
    /// <summary>
    /// CollectUserProperties reads the same preference through its own literal, so the two texts
    /// must stay equal.
    /// </summary>
    private const string RefreshCountKey = "refresh_task_count";
    private const float LongPressSeconds = 0.3f;

    [Content] private InterfaceTypeCollection m_InterfaceCollection = new();
    [Content] private FurnitureDataHandler m_FurnitureDataHandler = null!;
    [Content] private Camera m_Camera = null!;
    [Content] private Signal m_OnSelect = new();
    [Content] private Signal m_OnDeselect = new();
    [Content] private Signal m_OnApply = new();
    private ClickSystem m_Click = null!;
    private FurnitureShopBase? m_SelectedFurniture;
    private BaseRoom? m_CurrentRoom;
    private BaseRoomContainer? m_RoomContainer;
    /// <summary>
    /// Decides three things: whether the close button slides in, whether the badge may show, and
    /// what applying does.
    /// </summary>
    private bool m_IsFirstPurchase;

    /// <summary>The skin that the piece had when the chooser opened.</summary>
    private int m_CurrentSkinIndex = -1;

    public delegate void PurchaseConfirmationCallback(
        BaseRoomContainer container, BaseRoom room, FurnitureShopBase shop, int skin);

    /// <summary>
    /// Raised for a first purchase alone. Nothing is saved here in that case, so the listener gets
    /// all it needs to complete the purchase.
    /// </summary>
    public event PurchaseConfirmationCallback? OnPurchaseConfirm;

    public override Type?[] GetInterfaces() => m_InterfaceCollection.GetInterfaces();

    public override void Initilize()
    {
        m_Click = new ClickSystem(m_Camera, autoReset: true, LongPressSeconds, blockUIMatch: _ => true);
        m_Click.OnClick += FindSelection;
        m_CloseButton.Clicked.Add(CloseButtonClick);
        m_ApplyButton.Clicked.Add(ApplyButtonClick);
        CloseInterface();
        // Read before the first focus, as the fades overwrite the width.
        if (HasOutline)
            m_MaxOutlineValue = m_Outline.GetOutlineWidth();
    }

    /// <summary>Comes before the push that opens the chooser.</summary>
    public void SelectFurnitureElement(BaseRoomContainer? room_cont, BaseRoom? room, FurnitureShopBase? element, bool is_first)
    {
        m_IsFirstPurchase = is_first;
        ResetBadge();
        m_SelectedFurniture = element;
        m_CurrentRoom = room;
        m_RoomContainer = room_cont;
        // A null element just clears the selection: no signal is sent and m_CurrentSkinIndex keeps
        // its old value.
        if (element == null)
            return;

        m_CurrentSkinIndex = element.SelectedSkin;
        m_OnSelect.Invoke();
    }

    /// <summary>
    /// Where colliders overlap, the highest sorting order wins, then the lowest z: of (order 5, z
    /// 1), (5, -1) and (2, -3) the second is taken. Hits without an interactible drop out, and with
    /// none left nothing happens.
    /// </summary>
    public void FindSelection() => m_Click.GetAll2D()
        .Select(hit => hit.Collider.OrNull()?.Get<IInteractible>())
        .OfType<IInteractible>()
        .OrderByDescending(element => element.SortingOrder())
        .ThenBy(element => element.ZOrder())
        .FirstOrDefault()
        ?.Interact();

    public void SetFurnitureSkin(int index)
    {
        // Here and in the two buttons: the panel takes clicks until it has slid away, and those come too late.
        if (!IsFocused || m_SelectedFurniture is not { } piece || index == piece.SelectedSkin)
            return;

        // Opened on skin 1, a tap on 2 shows the badge and a tap back on 1 hides it.
        ShowBadge(!m_IsFirstPurchase && index != m_CurrentSkinIndex);
        // SelectedSkin is still the old skin until SetSkin below, so its frame has to be cleared
        // first. An index without a button is passed over.
        m_Buttons.ElementAtOrDefault(piece.SelectedSkin)?.ShowFrame(false);
        m_Buttons.ElementAtOrDefault(index)?.ShowFrame(true);
        piece.SetSkin(index);
    }

    public void ApplyButtonClick()
    {
        if (!IsFocused)
            return;

        m_OnApply.Invoke();
        if (m_IsFirstPurchase && m_SelectedFurniture is { } bought)
        {
            OnPurchaseConfirm?.Invoke(m_RoomContainer!, m_CurrentRoom!, bought, bought.SelectedSkin);
        }
        else if (m_SelectedFurniture is { } piece && piece.SelectedSkin != m_CurrentSkinIndex)
        {
            Log.Info("SHOW REWARD ADS!");
            // Saves and leaves in one go; the selection is not cleared on this path and lasts
            // until it is next replaced or cleared.
            OnRewardCompleted(true);
            return;
        }
        else
        {
            SendPopManagerCall();
        }

        // Cleared after the calls above, because OnUnfocus needs the piece to close the panel and
        // deselect it.
        m_SelectedFurniture = null;
        m_CurrentRoom = null;
        m_RoomContainer = null;
        m_IsFirstPurchase = false;
    }

    public void CloseButtonClick()
    {
        if (!IsFocused)
            return;

        // Must come before the pop, since SetFurnitureSkin ignores calls once focus is gone.
        SetFurnitureSkin(m_CurrentSkinIndex);
        SendPopManagerCall();
        m_OnDeselect.Invoke();
        m_IsFirstPurchase = false;
    }

    /// <summary>Keeps the skin that is being tried.</summary>
    public void OnRewardCompleted(bool completed)
    {
        // A video broken off changes nothing: the tried skin stays on the piece, unsaved.
        if (!completed || m_SelectedFurniture is not { } piece)
            return;

        var progress = m_FurnitureDataHandler.Data;
        progress.SetFurnitureSkinIndex(m_RoomContainer!, piece, piece.SelectedSkin);
        m_FurnitureDataHandler.Save();
        SendPopManagerCall();
        Analytics.AnalyticsController.LogEvent(
            Analytics.Event.TASK_UPDATE,
            FurnitureAnalytics.Describe(progress, m_RoomContainer!, m_CurrentRoom!, piece, piece.SelectedSkin));
        // Raised after the event, so the user properties refreshed with that event carry the count
        // before this change.
        Preferences.SetInt(RefreshCountKey, Preferences.GetInt(RefreshCountKey) + 1);
        Preferences.Save();
    }

    /// <summary>Keeps the skin in return for a video. <see cref="ApplyButtonClick"/> asks for none.</summary>
    public void ShowAd()
    {
        if (!Device.IsOnline)
        {
            Globals.BuildLog("BUILD LOG: CONNECTION FALED");
            Log.Error("Connection failed!!");
        }
        else if (AdController.IsRewardedAdReady)
        {
            Globals.BuildLog("BUILD LOG: ADS SHOW NOW!");
            AdController.ShowRewardedAd("meta", OnRewardCompleted);
        }
        else
        {
            Globals.BuildLog("BUILD LOG: ADS NOT LOADED");
        }
    }

    protected override void OnFocus()
    {
        if (m_SelectedFurniture is not { } piece)
            return;

        piece.Select();
        // Keeps taps on the room from choosing another piece while the panel is open.
        StopRoutine(m_Click);
        if (HasOutline)
            CTween.Do(0, m_MaxOutlineValue, OutlineSeconds, m_Outline.SetOutlineWidth).SetEase(CTweenEase.EaseOutQuad).Play();
        _iconLoading = StartRoutine(ActualizeButtonAfterLoadSkins());
    }

    protected override void OnUnfocus()
    {
        // Comes first, or icons that arrive late would open the panel again.
        StopRoutine(_iconLoading);
        if (m_SelectedFurniture is not { } piece)
            return;

        // The piece is deselected when the fade ends. The callback is bound to the piece itself,
        // so it works even if the field has been cleared by then.
        if (HasOutline)
            CTween.Do(m_MaxOutlineValue, 0, OutlineSeconds, m_Outline.SetOutlineWidth).SetOnComplete(piece.Deselect).Play();
        else
            piece.Deselect();
        CloseEditInterface();
    }

    protected override void OnAcitvate()
    {
        // Stopped before it is started, so that a second activation does not leave two watches
        // running.
        StopRoutine(m_Click);
        m_Click.Reset();
        StartRoutine(m_Click);
    }

    protected override void OnDeactivate() => StopRoutine(m_Click);
}
