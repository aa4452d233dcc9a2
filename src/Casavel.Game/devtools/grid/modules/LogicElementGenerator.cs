/*
 * Builds elements from parameters. Callers that know only the interface pass untyped parameters;
 * the generic base casts them to P and hands them to the typed overload, which a subclass writes.
 */
namespace VxM3.Logics;

public interface ILogicElementFacotry
{
    LogicElement CreateElement(ILogicElementParameters parameters, ElementPropertyRequest elementPropertyRequest);
}

public abstract class LogicElementGenerator<T, P> : ILogicElementFacotry where T : LogicElement where P : ILogicElementParameters
{
    /// <exception cref="InvalidCastException">The parameters are for another kind of element.</exception>
    public virtual LogicElement CreateElement(
        ILogicElementParameters parameters, ElementPropertyRequest elementPropertyRequest) =>
        CreateElement((P)parameters, elementPropertyRequest);

    public abstract T CreateElement(P parameters, ElementPropertyRequest elementPropertyRequest);
}
