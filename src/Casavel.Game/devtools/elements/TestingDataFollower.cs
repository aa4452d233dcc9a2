/*
 * Switches testers' objects on and off with the IsActive flag of the testing data. The base class
 * applies the current data at creation and again at each OnDataChanged, and its subclasses decide
 * what is switched: their own entity, a console, or a button with its popup. A subclass that
 * overrides WhenCreated must call the base, or it follows nothing.
 */
namespace Testing;

/// <summary>Obeys the passcode's gate from its creation to its destruction, whether it is active or not.</summary>
public abstract class TestingDataFollower : Component
{
    [Content] private TestDataHandler m_Data = null!;

    protected abstract void Apply(TestingData data);

    protected override void WhenCreated()
    {
        Apply(m_Data.Data);
        m_Data.OnDataChanged += Apply;
    }

    /// <summary>
    /// Paired with creation and not with disabling, because TestObject deactivates its own entity
    /// and must still hear the change that brings it back.
    /// </summary>
    protected override void WhenDestroyed() => m_Data.OnDataChanged -= Apply;
}

public sealed class TestObject : TestingDataFollower
{
    protected override void Apply(TestingData data) => Entity.SetActive(data.IsActive);
}

public sealed class DebugConsoleEnabler : TestingDataFollower
{
    [Content] private Entity m_Console = null!;

    protected override void Apply(TestingData data) => m_Console.SetActive(data.IsActive);
}

/// <summary>Guards the popup of cheats, which check nothing themselves.</summary>
public sealed class TestPanel : TestingDataFollower
{
    [Content] private PopupPanel m_TestingPopup = null!;
    [Content] private Button m_TestButton = null!;

    protected override void WhenCreated()
    {
        // The popup starts closed even if the gate is open, since Apply then shows just the
        // button.
        m_TestingPopup.ClosePopup();
        base.WhenCreated();
    }

    protected override void Apply(TestingData data)
    {
        m_TestButton.Entity.SetActive(data.IsActive);
        if (!data.IsActive)
            m_TestingPopup.CloseWhenStill();
    }
}
