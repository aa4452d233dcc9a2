namespace Casavel.Desktop;

/// <summary>The game cannot start on this machine as it is. The message is one line, fit to show to the player.</summary>
public class StartException(string message) : Exception(message);
