/*
 * Holds the player's settings, whose initial values stand until others are set.
 */
namespace Casavel.Ui;

public sealed class SettingsData
{
    public bool IsSoundOn = true;
    public bool IsVibroOn = true;
    public string Name = "Player";
}

public sealed class SettingsDataHandler : VxDataHandler<SettingsData>;
