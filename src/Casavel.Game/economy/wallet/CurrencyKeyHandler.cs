namespace Casavel.Economy;

/// <summary>A key with the balance that it names. Two are equal when their keys are.</summary>
[Content]
public struct CurrencyKeyHandler(KeyReference key, CurrencyDataHandler? handler = null) : IEquatable<CurrencyKeyHandler>
{
    [Content] private KeyReference m_KeyReference = key;
    [Content] private CurrencyDataHandler? m_CurrencyDataHandler = handler;

    public readonly KeyReference Key => m_KeyReference;

    public readonly CurrencyDataHandler? Value => m_CurrencyDataHandler;

    public readonly bool Equals(CurrencyKeyHandler other) => Equals(m_KeyReference, other.m_KeyReference);

    public override readonly bool Equals(object? other) => other is CurrencyKeyHandler pair && Equals(pair);

    public override readonly int GetHashCode() => HashCode.Combine(m_KeyReference);
}
