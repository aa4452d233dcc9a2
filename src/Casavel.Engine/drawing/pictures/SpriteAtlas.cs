namespace Casavel.Engine;

/// <summary>A set of sprites that are loaded together and found by name.</summary>
public sealed class SpriteAtlas : DataAsset
{
    public List<Sprite> Sprites = [];

    /// <summary>A folder whose sprites, and those below it, follow the listed ones in order of name.</summary>
    public string Folder = "";

    public Sprite? Find(string name) => Sprites.Find(sprite => sprite.Name == name);

    protected override void WhenLoaded()
    {
        if (Folder.Length > 0)
            Sprites.AddRange((Library ?? Runtime.Current.Content).LoadAll<Sprite>(Folder).Except(Sprites).ToList());
    }
}
