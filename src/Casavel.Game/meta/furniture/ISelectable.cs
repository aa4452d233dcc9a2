namespace Meta.Management.Furniture;

/// <summary>Something that shows when the skin chooser holds it.</summary>
public interface ISelectable
{
    void Select();

    void Deselect();
}
