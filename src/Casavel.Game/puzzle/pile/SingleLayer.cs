namespace Casavel.Puzzle;

/// <summary>One physics layer, written in content as its name.</summary>
public readonly record struct SingleLayer(int m_LayerIndex)
{
    public static implicit operator int(SingleLayer layer) => layer.m_LayerIndex;

    public static SingleLayer FromContent(ContentNode node) => new(Layer.FromContent(node));
}
