namespace Casavel.Puzzle;

/// <summary>Game time stands still while its entity is active.</summary>
public sealed class PausePopup : Component
{
    protected override void WhenEnabled() => TimeStop.Hold(this);

    protected override void WhenDisabled() => TimeStop.Release(this);
}
