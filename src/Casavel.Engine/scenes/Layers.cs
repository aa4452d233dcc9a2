namespace Casavel.Engine;

/// <summary>The layers that <see cref="Project"/> names.</summary>
public static class Layers
{
    /// <summary>-1 for an unknown name.</summary>
    public static int IndexOf(string name) => Runtime.Current.Project.Layers.IndexOf(name);
}

/// <summary>A layer's index, written in content as its name.</summary>
public readonly record struct Layer(int Index)
{
    public static implicit operator int(Layer layer) => layer.Index;

    public static implicit operator Layer(int index) => new(index);

    public static Layer FromContent(ContentNode node) =>
        Layers.IndexOf(node.AsText()) is >= 0 and var index ? index : throw node.Error($"there is no layer '{node.AsText()}'");
}

/// <summary>A set of layers, written in content as "all", a name or a list of names.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask FromContent(ContentNode node) => node is ScalarNode { Text: "all" }
        ? All
        : new LayerMask(node.AsList().Aggregate(0, (bits, name) => bits | 1 << Layer.FromContent(name)));

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
