namespace Purchasing;

/// <summary>Marks a text that is a key of the product table.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ProductKeyAttribute : Attribute;
