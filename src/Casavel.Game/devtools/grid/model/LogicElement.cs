/*
 * Lets callers ask what an element can do by naming a property type, without knowing the element's
 * class. HasProperty hands that type to the delegate given at construction and returns its answer,
 * so the element itself stores no list of properties.
 */
namespace VxM3.Logics;

public delegate bool ElementPropertyRequest(Type property);

public delegate bool LogicElementPredicate(ILogicElement element);

public interface ILogicElement
{
    bool HasProperty<T>() where T : ILogicElementProperty;
}

/// <summary>Something that sits in a cell. Its properties are those of the module that made it.</summary>
public abstract class LogicElement(ElementPropertyRequest elementHasProperty) : ILogicElement
{
    public bool HasProperty<T>() where T : ILogicElementProperty => elementHasProperty(typeof(T));
}

public interface ILogicElementProperty;

/// <summary>
/// The nested classes serve as type arguments: LogicTable asks for Movable and InteractionBlocker
/// before a swap. HasProperty needs no instance of them.
/// </summary>
public abstract class LogicElementProperty : ILogicElementProperty
{
    public class Movable : LogicElementProperty;

    public class Durabilty : LogicElementProperty;

    public class InteractionBlocker : LogicElementProperty;

    public class CollapseBlocker : LogicElementProperty;

    public class Colorized : LogicElementProperty;
}

public interface ILogicElementComparier;
