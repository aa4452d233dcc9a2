/*
 * Compares the typed text with the configured passcode when OK is pressed, writes the result to
 * the IsActive flag of the testing data, and closes itself either way.
 */
using Casavel.Services;

namespace Testing;

/// <summary>The hidden passcode panel: the right passcode opens the testing-data gate, any other closes it.</summary>
public sealed class PasswordPanel : Component
{
    [Content] private TestDataHandler m_Data = null!;
    [Content] private Button m_OkButton = null!;
    [Content] private InputField m_PasswordInput = null!;

    public void Save()
    {
        var passcode = Settings.Current.TestingPasscode;
        var data = m_Data.Data;
        // The length check keeps an empty setting from matching an empty field. Only the typed
        // text is trimmed.
        data.IsActive = passcode.Length > 0 && m_PasswordInput.Text.Trim() == passcode;
        m_Data.Save(data);
        Entity.SetActive(false);
    }

    protected override void WhenEnabled()
    {
        // Paired with the removal in WhenDisabled, so reopening the panel does not add Save a
        // second time.
        m_OkButton.Clicked.Add(Save);
        m_PasswordInput.Text = "";
    }

    protected override void WhenDisabled() => m_OkButton.Clicked.Remove(Save);
}
