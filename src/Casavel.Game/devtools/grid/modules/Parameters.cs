using System.Collections;

namespace VxM3.Logics;

public interface ILogicElementParameters
{
    /// <summary>The type of the module that makes the element.</summary>
    Type MuduleType { get; }
}

public class LogicElementParameters<T> : ILogicElementParameters where T : ILogicModule
{
    public Type MuduleType => typeof(T);
}

public interface ILogicCellParameters;

/// <summary>The elements of one cell, from the bottom up.</summary>
public class LogicCellParameters(params IEnumerable<ILogicElementParameters> parameters)
    : ILogicCellParameters, IEnumerable<ILogicElementParameters>
{
    private readonly List<ILogicElementParameters> m_Params = [.. parameters];

    public IEnumerator<ILogicElementParameters> GetEnumerator() => m_Params.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
