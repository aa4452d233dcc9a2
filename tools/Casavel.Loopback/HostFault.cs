namespace Casavel.Loopback;

/// <summary>What a <see cref="LoopbackHost"/> does to the requests that it aims at.</summary>
public enum HostFault
{
    /// <summary>Nothing listens at the address: every connection is refused.</summary>
    Down,

    /// <summary>Takes the request and never answers.</summary>
    Silent,
    Garbage,

    /// <summary>256 MB of zeros, as it says in its head.</summary>
    Huge,

    /// <summary>The real body, a byte every quarter second.</summary>
    Drip,

    /// <summary>The head of the real body, and half of it.</summary>
    CutOff,
    Status401,
    Status500,

    /// <summary>Sends the request on to the trap, which counts who comes.</summary>
    Redirect302,
    Redirect307,
    Redirect308,

    /// <summary>The real status, with what the host's forgery makes of the body.</summary>
    Forged,
}
