/*
 * Loads and connects the pads at start, then passes the Save, Clear and Load buttons on to the pad
 * whose tab was turned on last. Pads report that through the callback to OnPadSelect; until one
 * does, the buttons do nothing.
 */
namespace Testing;

/// <summary>The tester window: a tab for each pad, and three buttons that act on the selected one, if there is one.</summary>
public sealed class TestingWindowController : Component
{
    [Content] private TestingPad[] m_Pads = [];
    [Content] private Button m_SaveButton = null!;
    [Content] private Button m_ClearButton = null!;
    [Content] private Button m_LoadButton = null!;

    private TestingPad? m_SelectedPad;

    public void Save() => m_SelectedPad?.Save();

    public void Load()
    {
        m_SelectedPad?.Load();
        m_SelectedPad?.Refresh();
    }

    public void Clear()
    {
        m_SelectedPad?.Clear();
        m_SelectedPad?.Refresh();
    }

    protected override void WhenStarted()
    {
        foreach (var pad in m_Pads)
        {
            pad.Load();
            pad.Initilize(OnPadSelect);
        }

        m_SaveButton.Clicked.Add(Save);
        m_ClearButton.Clicked.Add(Clear);
        m_LoadButton.Clicked.Add(Load);
    }

    private void OnPadSelect(TestingPad pad)
    {
        // Hiding comes first, so that a pad selected twice in a row ends up visible.
        m_SelectedPad?.Entity.SetActive(false);
        m_SelectedPad = pad;
        pad.Entity.SetActive(true);
    }
}
