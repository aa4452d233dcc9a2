/*
 * A click hands the content's state to the state manager, clears the playing flag and closes the
 * test popup. Both scene objects are found once, at creation, and a null one is skipped.
 */
namespace Testing;

/// <summary>Jumps the level to a state, such as its win.</summary>
public sealed class TestSetStateButton : BaseButtonScript
{
    [Content] private BaseState m_State = null!;
    [Content] private PopupPanel m_TestPopup = null!;

    private StateManager? stateManager;
    private GameState? gameState;

    protected override void WhenCreated()
    {
        gameState = Scenes.Find<GameState>();
        stateManager = Scenes.Find<StateManager>();
    }

    protected override void OnClick()
    {
        stateManager?.SetState(m_State);
        gameState?.IsPlaying = false;
        m_TestPopup.ClosePopup();
    }
}
