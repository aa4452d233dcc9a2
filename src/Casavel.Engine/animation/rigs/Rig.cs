namespace Casavel.Engine;

/// <summary>A flat figure of jointed bones that carry pictures. Lengths are picture pixels.</summary>
public sealed class Rig : DataAsset
{
    /// <summary>By name, in drawing order from back to front.</summary>
    public OrderedDictionary<string, Bone> Bones = [];

    /// <summary>For each skin, the pictures that replace the bones' own.</summary>
    public Dictionary<string, Dictionary<string, Sprite>> Skins = [];

    public Dictionary<string, RigAnimation> Animations = [];

    /// <summary>For the world; in the UI a pixel is a canvas unit.</summary>
    public float PixelsPerUnit = 100;

    /// <summary>Posing it once reports an unknown bone, or a circle of parents, without waiting for it to be shown.</summary>
    protected override void WhenLoaded() => _ = new RigPose(this, skin: "");
}

/// <summary>A joint at rest. It carries its picture by the picture's pivot.</summary>
[Content]
public sealed class Bone
{
    public string Parent = "";
    public Sprite? Picture;

    /// <summary>From the parent's joint.</summary>
    public Vector2 Position;

    public float Angle;
    public Vector2 Scale = Vector2.One;

    /// <summary>Its own picture's, not its children's.</summary>
    public float Alpha = 1;
}

/// <summary>
/// Tracks named "bone.Property". X, Y, Position and Angle are added to the bone's rest pose, Scale multiplies it,
/// and Alpha and Active replace its alpha.
/// </summary>
[Content]
public sealed class RigAnimation
{
    public KeyTracks Tracks = KeyTracks.None;

    /// <summary>Goes on for ever even when it is asked to play once, as a pendulum should.</summary>
    public bool Loops;
}
