namespace Casavel.Workbench;

/// <summary>A fault of the game, as opposed to an action of the monkey's that merely came to nothing.</summary>
public sealed class Finding(string kind, string detail) : Exception($"{kind}: {detail}");
