namespace Casavel.Persistence;

/// <summary>Stands for a type object in a stream: only its name is stored.</summary>
[Serializable]
internal sealed class StoredType
{
    public string Name = "";
}
