using Casavel.House;
using Localization;
using Plugins;
using Sonvex;
using Testing.Extentions;
using Tovix.Analytics;

namespace Meta.Management;

// What follows a payment, up to the room's completion.
public partial class MetaManagersController
{
    [Content] private RoomRewardController? m_RewardController;

    /// <summary>Without it no reward is granted.</summary>
    [Content] private RoomRewardPopup? m_RewardPopup;

    /// <summary>By the icon of the piece that was bought.</summary>
    [Content] private SpriteSoundDictionary m_FurnitureSounds = [];

    [Content] private SoundController? m_RoomEndSound;
    [Content] private LocalizeInterface.String m_RewardLabel = new("");
    [Content] private RewardCollection m_DefaultReward = null!;
    [Content] private Signal m_OnLoadRoomSelection = new();
    [Content] private AnalyticsEvent m_OnSendAnalytics = new();

    /// <summary>Makes the next purchase a rehearsal: it is neither saved nor announced.</summary>
    public bool EmulationMode { get; set; }

    /// <summary>A paid piece is saved with its price, so that no ending of the program can lose it.</summary>
    private void SecurePurchase(BaseRoomContainer container, BaseRoom room, FurnitureShopBase shop)
    {
        Progress.AddFurniture(container, shop, 0);
        if (!EmulationMode)
            m_FurnitureDataHandler.Save();
    }

    private void FurnitureShopPurchaseCallback(BaseRoomContainer container, BaseRoom room, FurnitureShopBase shop)
    {
        m_FurnitureSounds.FirstOrDefault(entry => entry.Key.Name == shop.Icon?.Name).Value?.Play();
        if (shop.GetSkinCount() > 1 && !Utils.AutoSkin)
        {
            OpenSkinChooser(container, room, shop, isFirstPurchase: true);
            return;
        }

        if (shop.GetSkinCount() == 1)
            shop.SetSkin(0);
        PurchaseConfirmation(container, room, shop, 0);
    }

    private void FurnitureShopSelectionCallback(BaseRoomContainer container, BaseRoom room, FurnitureShopBase shop) =>
        OpenSkinChooser(container, room, shop, isFirstPurchase: false);

    private void OpenSkinChooser(BaseRoomContainer container, BaseRoom room, FurnitureShopBase shop, bool isFirstPurchase)
    {
        furnitureCustomizationManager.SelectFurnitureElement(container, room, shop, isFirstPurchase);
        PushManager(furnitureCustomizationManager);
    }

    private void PurchaseConfirmation(BaseRoomContainer room_cont, BaseRoom room_inst, FurnitureShopBase shop, int skin)
    {
        Progress.SetFurnitureSkinIndex(room_cont, shop, skin);
        if (EmulationMode)
        {
            EmulationMode = false;
            furnitureShopManager.UpdateRoomStoryInfo(out _, out _);
            if (m_TargetManager.TryPeek(out var top))
                top.Unfocus();
            return;
        }

        m_FurnitureDataHandler.Save();
        var sequel = shop.GetAfterPurchaseDialog(out var dialog) ? Dialog(dialog) : CTween.Queue();
        sequel.AppendCallback(() =>
        {
            // An update can add a piece to a room that has been rewarded already.
            if (furnitureShopManager.UpdateRoomStoryInfo(out _, out _) || Progress.RoomIsCompleted(room_cont))
                PopManager();
            else
                CompleteWorkOnTheRoom(room_cont, room_inst);
        });

        // Played first: its leading steps run at once, so the stack does not run empty on the way to a dialog.
        sequel.Play();
        RemoveManager(furnitureCustomizationManager);
        RemoveManager(furnitureShopManager);

        Log.Info("Send analytics here!");
        var parameters = FurnitureAnalytics.Describe(Progress, room_cont, room_inst, shop, skin);
        Analytics.AnalyticsController.LogEvent(Analytics.Event.TASK, parameters);
        m_OnSendAnalytics.Invoke(new AnalyticsArgs(Analytics.Event.TASK, parameters));
    }

    /// <summary>The rewards are granted here and now; the end dialog and the reward window only tell of them.</summary>
    private void CompleteWorkOnTheRoom(BaseRoomContainer room_cont, BaseRoom room)
    {
        var ending = Dialog(room.m_RoomEndDialog).AppendCallback(() => m_RoomEndSound.OrNull()?.Play());
        var rewards = room_cont.GetRewards().OrNull() ?? m_DefaultReward;
        CompleteRoom(room_cont);
        if (m_RewardPopup.Exists())
        {
            m_RewardPopup.OpenPopup();
            rewards.EarnAll();
        }

        ending.AppendCallback(() =>
        {
            if (!m_RewardController.Exists())
                return;

            m_RewardController.SetGifts(rewards, m_RewardLabel);
            m_RewardController.TryOpenWindow();
        });
        ending.AppendInterval(1).Play();
    }

    private void CompleteRoom(BaseRoomContainer container)
    {
        Progress.CompleteRoom(container);
        if (container.GetRoomType() == RoomType.Story)
            NextRoomPrefetch.Start(Progress, needsDirectory: true);
        m_FurnitureDataHandler.Save();
        m_OnLoadRoomSelection.Invoke();
    }

    public class SpriteSoundDictionary : OrderedDictionary<Sprite, SoundController>;
}
