namespace Velora;

/// <summary>Marks, for tools, a component that saves the player record.</summary>
[Content]
public sealed class RepositoryHeader;
