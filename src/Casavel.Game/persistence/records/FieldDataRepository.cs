/// <summary>The fields of one object, captured by name.</summary>
[Serializable]
public sealed class FieldDataRepository
{
    public Type? ObjectType;
    public FieldData[]? Fields;

    public FieldDataRepository()
    {
    }

    public FieldDataRepository(FieldData[] fields, Type objectType)
    {
        Fields = fields;
        ObjectType = objectType;
    }
}
