namespace Interfaces;

/// <summary>Closes the game, so that the next start runs on what has just been restored.</summary>
public sealed class QuitButton : BaseButtonScript
{
    protected override void OnClick() => App.Quit();
}
