namespace Casavel.Workbench;

/// <summary>The ways between the loading screen, the house and the level. Each ends with the curtains open.</summary>
internal sealed class Journey(SteppedGame game)
{
    private readonly Driver _driver = new(game);

    public void EnterHouse() => _driver.Play("click CompleteButton", "gone Boot", "wait 1");

    public void EnterLevel() => _driver.Play("click PlayButton", "click LevelPopup/Panel/Frame/Start", "until States", "wait 1");

    /// <summary>Gives up the level, and waits for the energy that this costs.</summary>
    public void LeaveLevel() => _driver.Play("click Gear", "click Exit", "click Home", "until RoomView", "clock +3600", "wait 2");
}
