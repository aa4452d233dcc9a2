namespace Casavel.Engine;

/// <summary>A volume shared by every source that names the group.</summary>
public sealed class SoundGroup : DataAsset
{
    /// <summary>The name under which the group's level can be set.</summary>
    public string Parameter = "";

    [Content]
    public float Decibels { get; private set; }

    /// <summary>False, with no effect, when the name is not this group's.</summary>
    public bool SetDecibels(string parameter, float decibels)
    {
        if (parameter == Parameter)
            Decibels = decibels;
        return parameter == Parameter;
    }
}
