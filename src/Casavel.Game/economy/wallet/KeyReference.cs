namespace Casavel.Economy;

/// <summary>Names a currency. Two with the same text are the same key.</summary>
public sealed class KeyReference : DataAsset
{
    [Content] private string m_Value = "";

    public string Value => m_Value;

    public override string ToString() => m_Value;

    public override bool Equals(object? other) => other is KeyReference key && key.m_Value == m_Value;

    public override int GetHashCode() => m_Value.GetHashCode();

    internal static KeyReference Create(string value)
    {
        var key = Create<KeyReference>();
        key.m_Value = value;
        return key;
    }
}
