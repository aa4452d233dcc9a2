namespace Casavel.Puzzle;

/// <summary>A booster in a level, with the count, lock and offer of its button if it has one.</summary>
public abstract class BaseBooster : Component
{
    [Content] protected BoosterInfo info = null!;
    [Content] protected BuyBoosterPopupPanel? m_BuyPanel;

    /// <summary>True while the player has not reached the level that unlocks it.</summary>
    protected bool isLock;

    [Content] private TextGraphic? countLabel;
    [Content] private int m_UnlockLevel;
    [Content] private Entity? m_CountContainer;
    [Content] private Entity? m_Lock;
    [Content] private Entity? m_AddButton;

    public BoosterInfo Info => info;

    /// <summary>The analytics parameter that says whether it was used in this level.</summary>
    public string UseParameter => $"is_use_{info.uid}";

    /// <summary>Runs the effect without spending a booster, and calls back when it is over.</summary>
    public abstract void ActivateBonus(Action? completeCallback);

    protected override void WhenCreated()
    {
        isLock = LevelManager.Data.CurrentLevelId < m_UnlockLevel;
        if (isLock)
        {
            m_CountContainer?.SetActive(false);
            m_Lock?.SetActive(true);
            return;
        }

        ShowCount(info.Count);
        info.OnChangeCount += ShowCount;
    }

    protected override void WhenDestroyed() => info.OnChangeCount -= ShowCount;

    /// <summary>Answers a tap on the button: offers more when there is none, and spends one only if the effect starts.</summary>
    protected void Tap(Func<bool> tryStart)
    {
        if (isLock || Scenes.Find<GameState>() is { IsPlaying: false })
            return;

        if (info.Count <= 0)
            m_BuyPanel?.OpenPopup(info);
        else if (tryStart())
            info.Count--;
    }

    private void ShowCount(int count)
    {
        countLabel?.Text = count.ToString();
        m_AddButton?.SetActive(count == 0);
    }
}
