namespace Interfaces;

/// <summary>A scene's HUD: hands the wanted types of elements to each of its edge groups.</summary>
public class InterfaceController : Component
{
    [Content] private InterfaceTypeCollection m_DefaultInterfaceStatement = new();
    [Content] private List<InterfacePart> m_Parts = [];
    [Content] private bool m_Initilized;
    [Content] private UiRect? m_InterfaceFreeZone;

    private bool m_IsLocked;

    private static UiRect? FreeZone => Scenes.Find<InterfaceController>()?.m_InterfaceFreeZone.OrNull();

    /// <summary>The area that the HUD leaves free, in its own space; all zero when the scene names none.</summary>
    public static Rect GetInterfaceFreeZone() => FreeZone?.Rect ?? default;

    public static Bounds GetInterfaceWorldFreeZone() => FreeZone is { } zone && GetUiScaler() is { } scaler
        ? new Bounds(zone.Position, (zone.Size / scaler.ReferencePixelsPerUnit / 2).WithZ(0))
        : default;

    public static Canvas? GetUiScaler() => Scenes.Find<InterfaceController>()?.GetInParents<Canvas>()?.Root;

    public void Initilize()
    {
        if (m_Initilized)
            return;

        m_Initilized = true;
        m_Parts.ForEach(part => part.Initilize());
    }

    /// <summary>False, and no change, while the HUD is locked.</summary>
    public bool SetActiveInterfaces(IReadOnlyCollection<Type?> types)
    {
        if (m_IsLocked)
            return false;

        m_Parts.ForEach(part => part.SetActiveInterfaces(types));
        return true;
    }

    public void SetDefaultStatement() => SetActiveInterfaces(m_DefaultInterfaceStatement.GetInterfaces());

    /// <summary>Works while locked too.</summary>
    public void HideAll() => m_Parts.ForEach(part => part.HideAll());

    public void LockInterface(bool lock_interface) => m_IsLocked = lock_interface;

    protected override void WhenFocusChanges(bool hasFocus) => m_Parts.ForEach(part => part.OnInterfacePartFocus(hasFocus));
}
