/*
 * Holds the elements of one board position as a stack and answers questions about them. LogicCell
 * passes each question to its collection, which asks the elements in turn. Content is replaced as
 * a whole and not edited in place, and a copy holds the same element objects, not clones.
 */
using System.Diagnostics.CodeAnalysis;

namespace VxM3.Logics;

public interface ILogicCell
{
    bool Any(LogicElementPredicate predicate);

    bool AllHasProperty<T>() where T : ILogicElementProperty;

    bool AnyHasProperty<T>() where T : ILogicElementProperty;

    /// <summary>The topmost element of exactly that type.</summary>
    bool TryGet<T>([NotNullWhen(true)] out T? element) where T : class, ILogicElement;

    LogiсElementCollection CopyContent();

    void SetContent(IEnumerable<ILogicElement> elements);

    void SetContent(ILogicCell cell);
}

public class LogicCell(IEnumerable<ILogicElement> elements) : ILogicCell
{
    private LogiсElementCollection m_LogicElements = new(elements);

    public bool Any(LogicElementPredicate predicate) => m_LogicElements.Any(predicate.Invoke);

    /// <summary>
    /// An empty cell gives true here, but false from AnyHasProperty.
    /// </summary>
    public bool AllHasProperty<T>() where T : ILogicElementProperty => m_LogicElements.All<T>();

    public bool AnyHasProperty<T>() where T : ILogicElementProperty => m_LogicElements.Any<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? element) where T : class, ILogicElement
    {
        // A stack is searched from the top down. An instance of a class derived from T does not
        // count.
        element = (T?)m_LogicElements.FirstOrDefault(candidate => candidate.GetType() == typeof(T));
        return element != null;
    }

    public LogiсElementCollection CopyContent() => new(m_LogicElements);

    /// <summary>
    /// The last element given ends up on top.
    /// </summary>
    public void SetContent(IEnumerable<ILogicElement> elements) => m_LogicElements = new(elements);

    /// <summary>
    /// The copy reverses the order and the new stack reverses it again: a below b becomes b below
    /// a, and then a below b once more.
    /// </summary>
    public void SetContent(ILogicCell cell) => SetContent(cell.CopyContent());
}

/// <summary>
/// A stack, so a copy is upside down and a copy of that is right again. The fifth letter of its name is Cyrillic.
/// </summary>
public class LogiсElementCollection(IEnumerable<ILogicElement> elements) : Stack<ILogicElement>(elements)
{
    public bool Any<T>() where T : ILogicElementProperty => this.Any(element => element.HasProperty<T>());

    public bool All<T>() where T : ILogicElementProperty => this.All(element => element.HasProperty<T>());
}
