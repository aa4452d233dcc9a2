using Casavel.Puzzle;
using Meta;
using Timer = Casavel.Puzzle.Timer;

namespace Casavel.Workbench;

/// <summary>
/// Watches that the game goes on. Sooner or later it must come back to one of the two places from which everything else is
/// reached: the house with its play button, or a level whose toys can be taken.
/// </summary>
public sealed class Progress
{
    private const float LongestExcursion = 40;
    private const float LongestSearch = 180;

    // The freeze booster holds the countdown for less.
    private const float LongestStandstill = 20;
    private const float LongestPause = 4;

    private float _lastAtLarge;
    private float _lastResponsive;
    private float _lastOffer;
    private float _lastTick;
    private float _countdown;

    public static bool IsPlaying => Scenes.Find<GameState>() is { IsPlaying: true };

    public static bool IsTableFree => IsPlaying && IsTableInView;

    /// <summary>True when the monkey has been in windows for long enough, and is to show that they can be left.</summary>
    public bool NeedsAWayOut => Now - _lastAtLarge > LongestExcursion;

    private static float Now => Clock.RealTime;

    private static bool IsTableInView =>
        Scenes.Find<GameState>() != null && UiInput.TopAt(Screen.Size / 2) == null && Scenes.Find<PopupPanel>() == null;

    private static bool IsRoomOnOffer => Scenes.Find<BuyFurniturButton>() != null || Holdings.CurrentRoom?.IsCompleted != false;

    private static bool IsAtHome => Scenes.Find<PlayButton>() is { } play && Sight.IsReachable(play.Entity);

    public void Check()
    {
        var isAtHome = IsAtHome;
        var isAtLarge = isAtHome || IsTableFree;
        if (isAtLarge)
            _lastAtLarge = Now;

        if (isAtLarge ? Clock.Scale > 0 : Target.InReach().Count > 0)
            _lastResponsive = Now;

        var countdown = Scenes.Find<Timer>()?.Time;
        if (!IsTableInView || countdown != _countdown)
            (_lastTick, _countdown) = (Now, countdown ?? 0);

        if (!isAtHome || IsRoomOnOffer)
            _lastOffer = Now;

        if (Now - _lastOffer > LongestPause)
            throw new Finding("frozen", "the room is unfinished, and nothing in it is on offer");
        if (Now - _lastResponsive > LongestStandstill)
            throw new Finding("frozen", isAtLarge ? "game time stands still with no popup open" : "nothing can be pressed");
        if (Now - _lastTick > LongestStandstill)
            throw new Finding("frozen", "the countdown stands still");
        if (Now - _lastAtLarge > LongestExcursion + LongestSearch)
            throw new Finding("no way out", $"in reach are only {string.Join(", ", Target.InReach().Select(one => one.Path))}");
    }
}
