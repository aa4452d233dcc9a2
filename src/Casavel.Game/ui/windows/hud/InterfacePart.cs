/*
 * Decides which elements of one edge show and where each stands. Initilize prepares and hides them
 * all and records their types. SetActiveInterfaces then compares the wanted set with the last one:
 * newcomers show, those dropped hide, and those that stay slide to their new places.
 */
namespace Interfaces;

/// <summary>The HUD elements along one edge of the screen. It stacks those that show away from that edge.</summary>
public class InterfacePart : Component
{
    private static readonly Dictionary<BaseAlignment, Vector2> m_AnchoredDirections = new()
    {
        [BaseAlignment.Top] = -Vector2.UnitY,
        [BaseAlignment.Bottom] = Vector2.UnitY,
        [BaseAlignment.Left] = Vector2.UnitX,
        [BaseAlignment.Right] = -Vector2.UnitX,
    };

    [Content] private BaseAlignment m_Alignment;
    [Content] private List<InterfaceElement> m_AllParts = [];

    private InterfaceElement[] m_Visible = [];
    private InterfaceElement[] m_Hidden = [];
    private Type[] m_AvilibleTypes = [];

    public BaseAlignment Alignment => m_Alignment;

    private Type[] ElementTypes => [.. m_AllParts.Select(element => element.GetType())];

    public void Initilize()
    {
        foreach (var element in m_AllParts)
        {
            element.Initilize();
            element.HideImmediately();
        }

        m_AvilibleTypes = ElementTypes;
    }

    /// <summary>Shows the first element of each of these exact types, and hides all others.</summary>
    public void SetActiveInterfaces(IEnumerable<Type?> types)
    {
        var wereVisible = m_Visible;
        var wereHidden = m_Hidden;
        // Intersect drops nulls, repeats and types that this edge does not have. Before Initilize
        // the recorded types are empty, so nothing would show.
        m_Visible = [.. types.Intersect(m_AvilibleTypes).Select(type => m_AllParts.First(element => element.GetType() == type))];
        m_Hidden = [.. m_AllParts.Except(m_Visible)];

        foreach (var element in m_Hidden.Except(wereHidden))
            element.Hide();
        // Targets come before Show, which reads them when it builds its tween.
        GroupAndSort(m_Visible);
        foreach (var element in m_Visible.Except(wereVisible))
            element.Show();
        foreach (var element in wereVisible.Intersect(m_Visible))
            element.SlideElementToTargetPosition();
    }

    public void HideAll() => SetActiveInterfaces([]);

    public void ViewAll() => SetActiveInterfaces(ElementTypes);

    public void OnInterfacePartFocus(bool focus) => m_AllParts.ForEach(element => element.OnInterfaceFocus(focus));

    /// <summary>
    /// OrderBy is stable, so equal orders keep the sequence of the requested types.
    /// </summary>
    private void GroupAndSort(InterfaceElement[] elements) => UpdateInterfacePosition(elements.OrderBy(element => element.Order));

    private void UpdateInterfacePosition(IEnumerable<InterfaceElement> sorted)
    {
        var direction = m_AnchoredDirections.GetValueOrDefault(m_Alignment);
        var offset = Vector2.Zero;
        foreach (var element in sorted)
        {
            element.SetElementTargetPosition(offset);
            // At the top, sizes (300, 100) and (200, 60) give offsets (0, 0) and (0, -100); the
            // zero component of the direction drops the width.
            offset += direction * element.GetElementSize();
        }
    }
}
