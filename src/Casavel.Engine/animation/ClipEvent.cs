using System.Reflection;

namespace Casavel.Engine;

/// <summary>A call that a clip makes at a time. The method's parameter, if it has one, chooses which value it is given.</summary>
[Content]
public sealed class ClipEvent
{
    public float Time;
    public string Method = "";
    public int Int;
    public float Float;
    public string Text = "";
    public EngineObject? Object;

    /// <summary>Calls the public method of that name on every component of the entity that has one, in their order.</summary>
    public void Deliver(Entity entity)
    {
        foreach (var component in entity.Components.ToArray())
        {
            if (MethodOf(component) is { } method)
                Guard.Run(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(method), null));
        }
    }

    public bool IsHeardBy(Entity entity) => entity.Components.Any(component => MethodOf(component) != null);

    private MethodInfo? MethodOf(Component component) => component.GetType()
        .GetMethods(BindingFlags.Public | BindingFlags.Instance)
        .FirstOrDefault(method => method.Name == Method && ArgumentsFor(method) != null);

    private object?[]? ArgumentsFor(MethodInfo method) => Array.ConvertAll(method.GetParameters(), p => p.ParameterType) switch
    {
        [] => [],
        [var type] when type == typeof(int) => [Int],
        [var type] when type == typeof(float) => [Float],
        [var type] when type == typeof(string) => [Text],
        [var type] when type.IsAssignableTo(typeof(EngineObject)) => [Object],
        _ => null,
    };
}
