namespace Casavel.Engine;

/// <summary>What content/project.yaml says about the game as a whole.</summary>
public sealed class Project : DataAsset
{
    /// <summary>The scenes that have an index, in its order.</summary>
    public List<string> Scenes = [];

    /// <summary>Colours that content can give by name.</summary>
    public Dictionary<string, Color> Palette = [];

    /// <summary>The names of the layers, in the order of their indices.</summary>
    public List<string> Layers = ["Default"];

    /// <summary>For a layer, the layers whose colliders it goes through. All other pairs collide.</summary>
    public Dictionary<string, List<string>> LayersThatPass = [];
}
