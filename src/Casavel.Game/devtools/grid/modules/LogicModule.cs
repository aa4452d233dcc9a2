/*
 * Ties one element type to the factory that makes it and to the properties it carries. Create
 * hands the parameters to the factory together with a check that tells, by type, whether this
 * module lists a property. A subclass supplies the property list, the factory and the response to
 * an invalid interaction, while the membership tests go by the element type T.
 */
namespace VxM3.Logics;

/// <summary>Owns one kind of element.</summary>
public interface ILogicModule
{
    /// <summary>One instance of each property that its elements have.</summary>
    IReadOnlyList<ILogicElementProperty> LogicElementProperties { get; }

    void CalculateCollapses(CollapseStarter collapseStart);

    void InvalidInteraction(Point start, Direction direction);

    bool ExistsInCell(ILogicCell cell);

    bool IsParentOf(ILogicElement element);

    ILogicElement Create(ILogicElementParameters parameters);
}

public abstract class LogicModule<T, P> : ILogicModule where T : LogicElement where P : ILogicElementParameters
{
    protected readonly List<T> m_Elements = [];

    public abstract IReadOnlyList<ILogicElementProperty> LogicElementProperties { get; }

    protected abstract ILogicElementFacotry elementFacotry { get; }

    public virtual void CalculateCollapses(CollapseStarter collapseStart)
    {
    }

    public virtual bool ExistsInCell(ILogicCell cell) => cell.Any(element => element is T);

    public virtual bool IsParentOf(ILogicElement element) => element is T;

    public virtual ILogicElement Create(ILogicElementParameters parameters) =>
        elementFacotry.CreateElement(parameters, ElementHasPropertyOfType);

    public abstract void InvalidInteraction(Point start, Direction direction);

    /// <summary>
    /// Compares exact types, so asking for a base class or an interface of a listed property gives
    /// false.
    /// </summary>
    public bool ElementHasPropertyOfType(Type type) => LogicElementProperties.Any(property => property.GetType() == type);
}
