namespace VxPlugins.DataManagement;

/// <summary>
/// The key store saves every field of this class and its subclasses, private ones too, in place of the public members.
/// Delegates and fields marked <see cref="NonSerializedAttribute"/> are left out.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SaveAllFieldsAttribute : Attribute;
