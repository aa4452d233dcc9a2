/*
 * Starting readies the managers, unless that has already happened, then resets the HUD; ending
 * hides it.
 */
namespace Meta.Management;

/// <summary>The puzzle scene's controller.</summary>
public class GameManagersController : ManagersController
{
    protected override void StartTheGame()
    {
        Initilize();
        m_InterfaceController!.SetDefaultStatement();
    }

    protected override void EndTheGame() => m_InterfaceController!.HideAll();
}
