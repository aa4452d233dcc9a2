namespace Meta.Management;

/// <summary>The loading scene's controller, which has no game to start or end.</summary>
public class FirstViewManagersController : ManagersController
{
    protected override void StartTheGame()
    {
    }

    protected override void EndTheGame()
    {
    }
}
