namespace Casavel.Engine;

/// <summary>Of the enabled toggles that name it, one goes off only by another going on.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];

    internal bool Needs(Toggle toggle) => !Members.Exists(other => other != toggle && other.IsOn);

    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Members.FindAll(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}
