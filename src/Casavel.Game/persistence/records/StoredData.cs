using Casavel.Persistence;

/// <summary>Marks a field of a component as part of its stored data.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class StoredDataAttribute : Attribute
{
    public string? MethodToInvoke;
}

public interface IStoredData
{
    FieldDataRepository GetData();

    void SetData(FieldDataRepository repository);
}

/// <summary>A component whose marked fields can be captured and restored.</summary>
public abstract class StoredDataBehavior : Component, IStoredData
{
    public FieldDataRepository GetData() => StoredFields.Capture(this);

    public void SetData(FieldDataRepository repository) => StoredFields.Restore(this, repository);
}
