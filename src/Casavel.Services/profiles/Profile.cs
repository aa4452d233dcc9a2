namespace Casavel.Services;

/// <summary>
/// What the profile service keeps for one player. <paramref name="Data"/> is the game's own, and is never read here.
/// </summary>
internal sealed record Profile(long PlayerId, string UserId, string UserName, string RestoreKey, string DeviceType, string Data);
