using System.Reflection;

namespace Casavel.Engine;

/// <summary>All that the engine takes from the world outside it.</summary>
public sealed record HostOptions
{
    public required IContentSource Content { get; init; }

    /// <summary>Where everything that outlasts the process is written.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The assemblies, beside the engine's own, whose components and assets content may name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The wall clock, in UTC.</summary>
    public Func<DateTime> WallClock { get; init; } = () => DateTime.UtcNow;

    /// <summary>Carries every web request; null for the machine's own network.</summary>
    public HttpMessageHandler? Network { get; init; }

    public DeviceHost Device { get; init; } = new();

    /// <summary>Tells the player; it may be called on any thread.</summary>
    public Action<Alert>? Alert { get; init; }
}
