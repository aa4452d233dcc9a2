using Casavel.Loopback;

namespace Casavel.Workbench;

/// <summary>Answers that the sweep forges, beyond the faults that any host can have.</summary>
public enum Forgery
{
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

/// <summary>
/// One hostile host: a fault, aimed at one kind of request, while it answers all others as the real one does. A
/// <see cref="HostFault.Forged"/> case names its forgery.
/// </summary>
public sealed record HostCase(HostTarget Target, HostFault Fault, Forgery? Forgery = null)
{
    public string Name => $"{Target}-{(object?)Forgery ?? Fault}".ToLowerInvariant();

    public bool IsBundle => Target is HostTarget.Manifest or HostTarget.Collections or HostTarget.Rooms;

    public bool IsTraversal => Forgery is Workbench.Forgery.TraversalEntries or Workbench.Forgery.TraversalName;

    /// <summary>Every fault for every kind of request that can carry it.</summary>
    public static IEnumerable<HostCase> All()
    {
        // Refusal, a cut-off body and a third kind of redirect are the scenarios' to try.
        var faults = Enum.GetValues<HostFault>()
            .Except([HostFault.Down, HostFault.CutOff, HostFault.Redirect308, HostFault.Forged])
            .Select(fault => (Fault: fault, Forgery: (Forgery?)null))
            .Concat(Enum.GetValues<Forgery>().Select(forgery => (Fault: HostFault.Forged, Forgery: (Forgery?)forgery)));
        return from target in Enum.GetValues<HostTarget>()
            from fault in faults
            let aim = new HostCase(target, fault.Fault, fault.Forgery)
            where aim.Applies
            select aim;
    }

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

    private bool Applies => Forgery switch
    {
        Workbench.Forgery.WrongTypes => Target is HostTarget.Profiles or HostTarget.Settings,
        Workbench.Forgery.ForeignRecords => Target == HostTarget.Profiles,
        not null => IsBundle,
        // At a first start the rooms come in the background, so only the worst of faults is tried on them.
        _ => Target != HostTarget.Rooms || Fault is HostFault.Silent or HostFault.Redirect307,
    };
}
