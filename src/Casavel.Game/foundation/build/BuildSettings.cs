namespace VxPlugins.Building;

/// <summary>Belongs to packaging; the running game reads nothing from it.</summary>
public sealed class BuildSettings : DataAsset;

/// <summary>Belongs to packaging; the running game reads nothing from it.</summary>
public sealed class BuildSettingsPreset : Component;
