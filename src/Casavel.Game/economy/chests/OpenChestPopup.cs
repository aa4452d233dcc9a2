namespace Casavel.Economy;

/// <summary>Shows what a chest holds, until the player claims it.</summary>
public sealed class OpenChestPopup : PopupPanel
{
    [Content] private RewardView m_RewardPrefab = null!;
    [Content] private Transform m_RewardContainer = null!;
    [Content] private Image? chestIcon;

    private Action? callback;

    public void OpenPopup(RewardCollection rewards, Sprite? icon, Action? whenClaimed)
    {
        // An opening that is dropped must not arm the claim of one that is closing.
        if (IsAnimating)
            return;

        callback = whenClaimed;
        foreach (var shown in m_RewardContainer.Children.ToArray())
            shown.Entity.Destroy();
        foreach (var reward in rewards)
            m_RewardPrefab.Instantiate(m_RewardContainer).SetReward(reward);

        chestIcon?.Sprite = icon;
        OpenPopup();
    }

    /// <summary>Grants once for each opening, however often it is clicked.</summary>
    public void GetReward()
    {
        var claim = callback;
        callback = null;
        claim?.Invoke();
        CloseWhenStill();
    }
}
