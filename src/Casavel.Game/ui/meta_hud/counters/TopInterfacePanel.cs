namespace Interfaces;

/// <summary>The bar of counters. They have no start of their own: it binds and unbinds them.</summary>
public class TopInterfacePanel : InterfaceElement
{
    [Content] private ViewValuePanel[] m_Panels = [];

    public override void Initilize()
    {
        base.Initilize();
        Array.ForEach(m_Panels, panel => panel.Initilize());
    }

    public override void OnInterfaceFocus(bool focus)
    {
        base.OnInterfaceFocus(focus);
        Array.ForEach(m_Panels, panel => panel.OnInterfaceFocus(focus));
    }

    protected override CTween ShowTween() => CTween.Queue().Append(base.ShowTween());

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        ForceDestroy();
    }

    protected void ForceDestroy() => Array.ForEach(m_Panels, panel => panel.ForceDestroy());
}
