/*
 * Links a toggle to a booster's IsActiveOnStart flag. Enabling the component either locks the
 * toggle or clears the choice and shows the stock, which then follows the booster's count until
 * the component is disabled. Choose answers each change of the toggle, and it only sets the flag:
 * no booster is spent here.
 */
namespace Casavel.Puzzle;

/// <summary>Chooses a booster for the next level, on its entity's toggle. With none in stock it offers some.</summary>
public sealed class BoosterToggle : Component
{
    [Content] private BoosterInfo m_BoosterInfo = null!;
    [Content] private TextGraphic? m_BoosterCount;
    [Content] private Entity m_CountContainer = null!;
    [Content] private int m_UnlockLevel;
    [Content] private Entity m_LockObject = null!;
    [Content] private Entity? m_AddObject;
    [Content] private BuyBoosterPopupPanel? m_BuyPanel;

    private Toggle toggle = null!;

    public BoosterInfo Booster => m_BoosterInfo;

    public int UnlockLevel => m_UnlockLevel;

    protected override void WhenCreated()
    {
        toggle = Require<Toggle>();
        toggle.Changed.Add(Choose);
    }

    protected override void WhenEnabled()
    {
        // With an unlock level of 5, level 4 is locked and level 5 is open. The locked path
        // returns before subscribing to the count.
        if (LevelManager.Data.CurrentLevelId < m_UnlockLevel)
        {
            toggle.Interactable = false;
            m_CountContainer.SetActive(false);
            m_LockObject.SetActive(true);
            return;
        }

        toggle.IsOn = false;
        // A choice does not outlast the toggle being enabled again.
        m_BoosterInfo.IsActiveOnStart = false;
        ShowStock(m_BoosterInfo.Count);
        m_BoosterInfo.OnChangeCount += ShowStock;
    }

    /// <summary>
    /// On a locked toggle this removes a handler that was never added, which does nothing.
    /// </summary>
    protected override void WhenDisabled() => m_BoosterInfo.OnChangeCount -= ShowStock;

    protected override void WhenDestroyed() => toggle.Changed.Remove(Choose);

    private void ShowStock(int count)
    {
        m_BoosterCount?.Text = count.ToString();
        m_AddObject?.SetActive(count <= 0);
    }

    private void Choose(bool isOn)
    {
        if (isOn && m_BoosterInfo.Count <= 0)
        {
            // Switched back so that the toggle does not show a choice the player has no stock for.
            toggle.IsOn = false;
            m_BuyPanel?.OpenPopup(m_BoosterInfo);
            return;
        }

        m_BoosterInfo.IsActiveOnStart = isOn;
    }
}
