/*
 * Connects the controls of a settings screen to the stored record. WhenStarted copies the record
 * into the controls and then listens to them. Each handler writes its value to the record and
 * saves at once, and the sound handler also passes the flag to the mixer.
 */
namespace Casavel.Ui;

/// <summary>
/// Edits the settings record, saving each change. A screen that has the channels' switch leaves its sound toggle out.
/// </summary>
public sealed class SettingsInterface : Component
{
    [Content] private SoundGroup m_SoundMixer = null!;
    [Content] private Toggle? m_SoundToggle;
    [Content] private Toggle m_VibroToggle = null!;
    [Content] private InputField m_NameField = null!;
    [Content] private SettingsDataHandler m_Data = null!;

    protected override void WhenStarted()
    {
        var settings = m_Data.Data;
        // Each control gets its value before its listener, so that filling the screen neither
        // saves the record nor touches the mixer.
        m_SoundToggle?.IsOn = settings.IsSoundOn;
        m_SoundToggle?.Changed.Add(SwitchSound);
        m_VibroToggle.IsOn = settings.IsVibroOn;
        m_VibroToggle.Changed.Add(SwitchVibration);
        m_NameField.Text = settings.Name;
        m_NameField.EditEnded.Add(Rename);
    }

    private void SwitchSound(bool isOn)
    {
        m_Data.Data.IsSoundOn = isOn;
        SettingsIniter.SwitchSound(m_SoundMixer, isOn);
        m_Data.Save();
    }

    private void SwitchVibration(bool isOn)
    {
        m_Data.Data.IsVibroOn = isOn;
        m_Data.Save();
    }

    private void Rename(string name)
    {
        // An empty name is refused: the field goes back to the stored name and nothing is saved.
        // Only "" counts as empty, so a name of spaces is accepted.
        if (name == "")
        {
            m_NameField.Text = m_Data.Data.Name;
            return;
        }

        m_Data.Data.Name = name;
        m_Data.Save();
    }
}
