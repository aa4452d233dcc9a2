namespace Casavel.Engine;

/// <summary>Keeps at most one of the enabled toggles that name it on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the one that is on may be turned off.</summary>
    public bool AllowsNone;

    internal List<Toggle> Members { get; } = [];

    internal bool Needs(Toggle toggle) => !AllowsNone && !Members.Exists(other => other != toggle && other.IsOn);

    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Members.FindAll(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}
