namespace Interfaces;

/// <summary>A window with a row of characters, who come and go with it.</summary>
public sealed class StartLevelWindow : DirectionWindow
{
    [Content] private CasavelPopupPanel[] m_Grils = [];

    protected override CTween OnOpenEffects() => Panels(true).Join(base.OnOpenEffects());

    protected override CTween OnCloseEffects() => Panels(false).Join(base.OnCloseEffects());

    protected override CTween OnShowEffects() => Panels(true).Join(base.OnShowEffects());

    protected override CTween OnHideEffects() => Panels(false).Join(base.OnHideEffects());

    private CTweenGroup Panels(bool areShown) => CTween.Group(m_Grils.Select(panel => panel.Activate(areShown)));
}
