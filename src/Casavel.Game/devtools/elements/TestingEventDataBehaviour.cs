/*
 * Folds a section with its toggle and passes the calls to set up, refresh and save its data on to
 * subclass hooks; Initilze is to be called once, as it adds the toggle's listener.
 */
namespace Testing;

/// <summary>A section of a pad, which its toggle folds and unfolds.</summary>
public abstract class TestingEventDataBehaviour : Component
{
    [Content] protected Toggle m_MainToggle = null!;
    [Content] protected Entity[] m_ToggleObjects = [];

    public void Initilze()
    {
        m_MainToggle.Changed.Add(Unfold);
        InitilizeDataProperties();
    }

    public void Refrash() => RefrashDataProperties();

    public void PreSave() => SaveDataProperties();

    protected virtual void InitilizeDataProperties()
    {
    }

    protected abstract void RefrashDataProperties();

    protected abstract void SaveDataProperties();

    private void Unfold(bool isOpen)
    {
        foreach (var part in m_ToggleObjects)
            part.SetActive(isOpen);
        // Runs after the loop, so the layout is rebuilt once and for the final set of parts.
        Layout.RebuildAll();
    }
}
