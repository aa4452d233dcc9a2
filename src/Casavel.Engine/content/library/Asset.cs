namespace Casavel.Engine;

/// <summary>Something loaded from a content file, or made in code, and shared by all that use it.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>For a loaded asset, its file's name without the extension.</summary>
    public string Name { get; set; } = "";

    /// <summary>The file that it came from; empty for one made in code.</summary>
    public string File { get; internal set; } = "";

    /// <summary>The library that loaded it; null for one made in code.</summary>
    internal ContentLibrary? Library { get; set; }

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>When it is destroyed, its bundle is unloaded with its objects, or the program ends.</summary>
    protected virtual void WhenReleased()
    {
    }

    internal override void Dismantle()
    {
        if (IsDestroyed)
            return;

        Guard.Run(WhenReleased);
        IsDestroyed = true;
    }
}
