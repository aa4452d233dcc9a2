namespace Casavel.Engine;

/// <summary>
/// On a private field or a property: content fills it, and copies of its owner copy it, as they do public fields.
/// On a class: it is an inline record, written out where it is used and copied with its owner.
/// </summary>
[AttributeUsage(
    AttributeTargets.Field | AttributeTargets.Property
    | AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Interface)]
public sealed class ContentAttribute : Attribute;
