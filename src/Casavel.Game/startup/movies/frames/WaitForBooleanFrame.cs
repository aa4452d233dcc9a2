/*
 * Holds a movie back until a bool property, found by reflection, has the wanted value. GetFrame
 * hands GetPropertyValue to the tween as the condition, so object, type and property are looked up
 * anew at each check. OnObjectChange and OnComponentChanged refresh the lists of choices; call
 * them in that order, because an emptied component name is what makes the second one empty the
 * property name.
 */
using System.Reflection;

namespace Meta.Movie;

public enum BooleanType
{
    WaitUntil,
    WaitWhile,
}

/// <summary>Waits on a bool property of a component, both given by name. A wrong name is logged, and ends the wait.</summary>
public class WaitForBooleanFrame : Frame
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Content] private BooleanType m_BooleanType;
    [Content] private Entity? m_TargetObject;
    [Content] private string m_TargetComponent = "";
    [Content] private string m_TargetBoolean = "";

    /// <summary>The choices that a tool offers for the component.</summary>
    public List<string> m_AllComponents { get; private set; } = [];

    /// <summary>The choices that a tool offers for the property.</summary>
    public List<string> m_AllProperties { get; private set; } = [];

    public bool ComponentIsSelected => m_TargetComponent != "";

    private bool WaitsUntil => m_BooleanType == BooleanType.WaitUntil;

    /// <summary>
    /// The name has to be a full one with its namespace, as OnObjectChange lists it. The assembly
    /// of Frame is searched first, then that of Component; a name in neither gives null.
    /// </summary>
    private Type? ComponentType => ComponentIsSelected
        ? typeof(Frame).Assembly.GetType(m_TargetComponent) ?? typeof(Component).Assembly.GetType(m_TargetComponent)
        : null;

    public override CTween GetFrame() => WaitsUntil ? CTween.WaitUntil(GetPropertyValue) : CTween.WaitWhile(GetPropertyValue);

    public override string GetName() =>
        $"[Wait {(WaitsUntil ? "UNTIL" : "WHILE")} {m_TargetObject.OrNull()?.Name ?? "obj_is_null"}"
        + $"({(ComponentIsSelected ? m_TargetComponent : "null_comp")}) "
        + $"{(m_TargetBoolean != "" ? m_TargetBoolean : "null_bool")}]";

    public bool GetPropertyValue()
    {
        // A null at any step, or a value that is not a bool, fails the whole pattern and leads to
        // the error below.
        if (ComponentType is { } type
            && m_TargetObject.OrNull()?.Get(type) is { } component
            && type.GetProperty(m_TargetBoolean, AnyInstanceMember)?.GetValue(component) is bool value)
        {
            return value;
        }

        Log.Error($"There is no such bool property: {GetName()}");
        // The value that ends the wait: true for WaitUntil, false for WaitWhile.
        return WaitsUntil;
    }

    public void OnObjectChange()
    {
        m_AllComponents = [.. m_TargetObject.OrNull()?.Components.Select(component => component.GetType().FullName!) ?? []];
        if (!m_TargetObject.Exists())
            m_TargetComponent = "";
    }

    public void OnComponentChanged()
    {
        var properties = ComponentType?.GetProperties(AnyInstanceMember) ?? [];
        // Only exact bool properties are offered, so a nullable bool is left out.
        m_AllProperties = [.. from property in properties where property.PropertyType == typeof(bool) select property.Name];
        if (!ComponentIsSelected)
            m_TargetBoolean = "";
    }
}
