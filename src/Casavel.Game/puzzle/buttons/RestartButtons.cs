namespace Casavel.Puzzle;

/// <summary>Reloads the scene if there is energy for another try, and otherwise offers some.</summary>
public sealed class RestartButtonView : Component, IClickListener
{
    [Content] private PopupPanel m_BuyEnergyPopup = null!;

    public void WhenClicked(PointerEvent pointer)
    {
        if (EnergyController.Instance is { Value: <= 0 })
            m_BuyEnergyPopup.OpenPopup();
        else if (LoadManager.Instance is { } loader)
            loader.LoadScene(Scenes.Active.Name);
        else
            Scenes.Load(Scenes.Active.Name);
    }
}

/// <summary>Makes the button on its entity reload the scene, whatever the energy.</summary>
public sealed class ResetButton : Component
{
    public void Restart() => LoadManager.Instance!.LoadScene(Scenes.Active.Name);

    protected override void WhenCreated() => Require<Button>().Clicked.Add(Restart);
}

/// <summary>Reloads the scene when it is clicked, whatever the energy.</summary>
public sealed class RestartButton : BaseButtonScript
{
    protected override void OnClick() => LoadManager.Instance!.LoadScene(Scenes.Active.Name);
}
