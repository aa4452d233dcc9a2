namespace Casavel.Workbench;

/// <summary>What a hostile host does to the requests that it aims at.</summary>
public enum HostFault
{
    Garbage,
    Huge,
    Drip,
    Silent,
    Status401,
    Status500,
    Redirect302,
    Redirect307,
    WrongTypes,
    ForeignRecords,
    WrongHash,
    TraversalEntries,
    TraversalName,
}

/// <summary>The requests of one kind that a start makes.</summary>
public enum HostTarget
{
    Profiles,
    Settings,
    Manifest,
    Collections,
    Rooms,
}

/// <summary>One hostile host: a fault, aimed at one kind of request, while it answers all others as the real one does.</summary>
public sealed record HostCase(HostTarget Target, HostFault Fault)
{
    public string Name => $"{Target}-{Fault}".ToLowerInvariant();

    public bool IsBundle => Target is HostTarget.Manifest or HostTarget.Collections or HostTarget.Rooms;

    /// <summary>Every fault for every kind of request that can carry it.</summary>
    public static IEnumerable<HostCase> All() =>
        from target in Enum.GetValues<HostTarget>()
        from fault in Enum.GetValues<HostFault>()
        let aim = new HostCase(target, fault)
        where aim.Applies
        select aim;

    /// <param name="path">Without the leading slash.</param>
    public bool IsAimedAt(string path) => Target switch
    {
        HostTarget.Profiles => path.StartsWith("api/", StringComparison.Ordinal),
        HostTarget.Settings => path.EndsWith("/remote_settings", StringComparison.Ordinal),
        HostTarget.Manifest => IsManifest(path),
        HostTarget.Collections => path.EndsWith("/collections_n_localization", StringComparison.Ordinal),
        _ => path.Contains("/rooms/", StringComparison.Ordinal),
    };

    /// <summary>The manifest is named after the platform, and lies in the folder of the bundles.</summary>
    private static bool IsManifest(string path) => path.Split('/') is [_, var platform, _, _, var name] && name == platform;

    private bool Applies => Fault switch
    {
        HostFault.WrongTypes => Target is HostTarget.Profiles or HostTarget.Settings,
        HostFault.ForeignRecords => Target == HostTarget.Profiles,
        HostFault.WrongHash or HostFault.TraversalEntries or HostFault.TraversalName => IsBundle,
        // At a first start the rooms come in the background, so only the worst of faults is tried on them.
        _ => Target != HostTarget.Rooms || Fault is HostFault.Silent or HostFault.Redirect307,
    };
}
