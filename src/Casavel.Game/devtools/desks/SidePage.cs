namespace Casavel.DevTools;

/// <summary>The frame of a side scene.</summary>
public sealed class SidePage : Component
{
    public void StartAgain() => Scenes.Load(Scenes.Active.Name);
}
