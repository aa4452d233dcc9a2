namespace Casavel.Puzzle;

/// <summary>The way from the house into a level. A resumed level and the first one skip the choice of boosters.</summary>
public sealed class PlayButton : BaseButtonScript
{
    [Content] private GameSceneDataHandler m_Save = null!;
    [Content] private Signal OnClickEvent = new();
    [Content] private PopupPanel m_BuyEnergyPanel = null!;

    public void Click()
    {
        if (EnergyController.Instance!.Value <= 0)
        {
            m_BuyEnergyPanel.OpenPopup();
            return;
        }

        LevelManager.Data.GetCurrentLevel();
        if (m_Save.HasData || LevelManager.Data.CurrentLevelId == 1)
            LoadManager.Instance!.LoadScene("Game");
        else
            OnClickEvent.Invoke();
    }

    protected override void OnClick() => Click();
}
