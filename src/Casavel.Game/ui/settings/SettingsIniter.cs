namespace Casavel.Ui;

/// <summary>
/// Applies the settings record's sound flag to the mixer. That flag is apart from the sound and music channels.
/// </summary>
public sealed class SettingsIniter : Component
{
    private const float SilentDecibels = -80;

    [Content] private SettingsDataHandler m_Data = null!;
    [Content] private SoundGroup m_SoundMixer = null!;

    public static void SwitchSound(SoundGroup mixer, bool isOn) => mixer.SetDecibels("SoundVolume", isOn ? 0 : SilentDecibels);

    protected override void WhenStarted()
    {
        SwitchSound(m_SoundMixer, m_Data.Data.IsSoundOn);
        m_Data.Save();
    }
}
