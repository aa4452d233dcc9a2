namespace Casavel.Desktop;

/// <summary>No window could be opened.</summary>
public sealed class DisplayException(string message) : StartException(message);
