namespace Velora;

/// <summary>A step of a queue that opens or closes a panel and then waits for it.</summary>
public class PopupAction : CTween
{
    public CasavelPopupPanel? Panel;

    /// <summary>Looks the panel up when the step starts.</summary>
    public Func<CasavelPopupPanel?>? GetPanel;

    public bool Active;
    public ActionType BreakPredicateType;

    public PopupAction(CasavelPopupPanel? panel, bool active, ActionType breakPredicateType) =>
        (Panel, Active, BreakPredicateType) = (panel, active, breakPredicateType);

    public PopupAction(CasavelPopupPanel? panel, ActionType breakPredicateType) : this(panel, true, breakPredicateType)
    {
    }

    public PopupAction(Func<CasavelPopupPanel?> getPanel, bool active, ActionType breakPredicateType) =>
        (GetPanel, Active, BreakPredicateType) = (getPanel, active, breakPredicateType);

    public enum ActionType
    {
        /// <summary>After an opening, that is until somebody else has closed the panel.</summary>
        WaitWhileNotClosed,

        WaitWhileChanging,
    }

    protected override void Start()
    {
        if (GetPanel != null)
            Panel = GetPanel();
        if (Active)
            Panel.OrNull()?.OpenPanel(null);
        else
            Panel.OrNull()?.ClosePanel(null);
    }

    protected override bool Validate() => Panel.Exists() && BreakPredicateType switch
    {
        ActionType.WaitWhileNotClosed => Panel.IsActive || Panel.IsChanging,
        ActionType.WaitWhileChanging => Panel.IsChanging,
        _ => false,
    };
}
