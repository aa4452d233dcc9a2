/*
 * Plays one process's share of a campaign. Run reads the bookmark, starts the game on the data
 * folder and hands over to Play, which loops until End writes the next bookmark and exits the
 * process, or until an exception reports a failure. Each round lets the game run a little, notes
 * gains and asks Move for one step: stop, play a level, answer a dialog, or act at home. The
 * bookmark is all that a sitting knows of those before it, and it is compared with what the game
 * has loaded.
 */
using Casavel.Puzzle;
using Casavel.Services;

namespace Casavel.Workbench;

/// <summary>One run of the game within a campaign: a few levels, what they pay for, and one of the ways to stop.</summary>
public sealed class Sitting
{
    private const double SecondsForALook = 0.5;
    private const double SecondsForAMerge = 2;
    private const double HoursBetweenSittings = 6;
    private const float LongestIdle = 60;

    private readonly SteppedGame _game;
    private readonly Driver _driver;
    private readonly PuzzlePlayer _player;
    private readonly Householder _householder;
    private readonly Diary _diary = new();
    private readonly Bookmark _bookmark;
    private readonly Ending _ending;
    private readonly int _roomsToFinish;
    private Board? _boardToResume;
    private int _levelsToGo;
    private int _adverts;
    private int _wins;

    private Sitting(SteppedGame game, Bookmark bookmark, int seed, Arguments arguments)
    {
        var random = new Random(seed);
        _game = game;
        _driver = new Driver(game);
        _player = new PuzzlePlayer(game) { SecondsForAPair = arguments.Number("pace", 4), WhenPlayStops = SitThroughAnAdvert };
        _householder = new Householder(game, random);
        _bookmark = bookmark;
        _boardToResume = bookmark.Board;
        // The endings rotate with the number of sittings: after 8 of them, 8 % 6 = 2 gives
        // KilledAfterAWin.
        _ending = (Ending)(bookmark.Sittings % Enum.GetValues<Ending>().Length);
        _roomsToFinish = arguments.Number("rooms", int.MaxValue);
        // Next(1, 4) gives 1 to 3, and later sittings grow longer: after 5 of them there are 3 to
        // 5 levels to win.
        _levelsToGo = random.Next(1, 4) + bookmark.Sittings / 2;
    }

    private static bool IsAtHome => Sight.CanReach("PlayButton");

    private bool IsOver => _levelsToGo <= 0;

    /// <summary>The whole game counts as played only once it has shown that it goes on after its end.</summary>
    private bool IsGoalReached => Holdings.Read().Rooms >= _roomsToFinish || (IsAllDone(_bookmark.Holdings) && _wins > 0);

    public static int Run(string folder, Arguments arguments)
    {
        var bookmark = Bookmark.Read(folder);
        // Each sitting gets a seed of its own that can be repeated: seed 1 after 3 sittings gives
        // 1003.
        var seed = arguments.Number("seed", 1) * 1000 + bookmark.Sittings;
        using var game = new SteppedGame(folder, seed, arguments.Has("window"));
        // The game's clock is moved on by 6 hours for each sitting already played, so the fourth
        // one starts 18 hours ahead.
        game.UtcNow += TimeSpan.FromHours(HoursBetweenSittings * bookmark.Sittings);
        try
        {
            new Sitting(game, bookmark, seed, arguments).Play();
            return 0;
        }
        catch (WorkbenchException failure)
        {
            // The screen is recorded while the game still runs, as the using disposes of it on the
            // way out.
            var tree = game.RecordScreen("campaign");
            var level = LevelManager.Data.CurrentLevelId;
            throw new WorkbenchException($"At level {level} (the screen is in {tree}): {failure.Message}");
        }
    }

    /// <summary>
    /// True when each room is finished and no level follows the last one won. With 50 levels won,
    /// GetLevel(51) must give null. Without holdings, as in the first sitting, it is false.
    /// </summary>
    private static bool IsAllDone(Holdings? holdings) =>
        holdings is { } had && had.Rooms == Holdings.RoomRecords.Count && LevelManager.Data.GetLevel(had.Levels + 1) == null;

    private void Play()
    {
        // Holds after a kill as well as after a quit: whatever the last sitting noted must have
        // been saved by then.
        if (_bookmark.Holdings is { } had && Holdings.Read() is var has && has != had)
            throw new WorkbenchException($"the game ended with {had}, and starts with {has}");

        AdNetwork.InterstitialShown += () => _adverts++;
        var lastMove = 0f;
        while (true)
        {
            _game.Pass(SecondsForALook);
            _diary.NoteGains();
            // Two different dead ends: nothing to press for 60 seconds, or plenty to press but no
            // line in the diary for 300. Gains are noted just before, so a fresh one counts.
            if (_diary.IsStalled || Clock.RealTime - lastMove > LongestIdle)
                throw new WorkbenchException("this is a dead end");
            if (Move())
                lastMove = Clock.RealTime;
        }
    }

    /// <summary>False when there is nothing to do but wait.</summary>
    private bool Move()
    {
        // These two come first because the householder would otherwise press the very button at
        // which the sitting has to stop.
        if (IsOver && _ending == Ending.KilledAfterAWin && Sight.CanReach("Continue"))
            End();
        else if (IsOver && _ending == Ending.KilledOverAPiece && Sight.CanReach("ApplySkin"))
            End();
        else if (PuzzlePlayer.IsPlaying)
            PlayLevel();
        else if (_householder.Answer())
            return true;
        else if (IsAtHome)
            MoveAtHome();
        else
            return false;

        return true;
    }

    private void MoveAtHome()
    {
        // The house is in reach for a moment before a dialog or a window that is on its way.
        _game.Pass(1);
        if (!IsAtHome || _householder.Answer())
            return;

        // The order matters: shopping goes before stopping, so a sitting ends at home only when
        // the coins buy nothing more. An ending that belongs elsewhere falls through to the play
        // button even with no levels to go, and is met in Move or PlayLevel. Once all is done and
        // a level has been won, the sitting stops whatever its ending, and a later one can reach
        // the goal.
        if (IsGoalReached)
            End(isTheEnd: true);
        else if (_householder.Shop())
            return;
        else if ((IsOver && _ending is Ending.KilledAtHome or Ending.QuitAtHome) || (IsAllDone(Holdings.Read()) && _wins > 0))
            End();
        else
            _driver.Play("click PlayButton");
    }

    private void PlayLevel()
    {
        var start = Board.Read();
        if (_boardToResume is { } left && !start.Resumes(left))
            throw new WorkbenchException($"the game ended with {left}, and resumes with {start}");

        // Only the first level entered can be the one left open, so the comparison is made once.
        _boardToResume = null;
        if (IsOver && _ending is Ending.QuitInALevel or Ending.KilledInALevel)
        {
            // Half of the pairs leaves the level begun but not won: of 15 pairs, 7 are matched.
            _player.Match(start.Pairs / 2);
            End();
            return;
        }

        _player.Solve();

        // An advert can also come between the last pair and the win.
        SitThroughAnAdvert();
        _driver.Play("until WinPopup");
        _diary.NoteWin(start, Board.Read());
        _levelsToGo--;
        _wins++;
    }

    /// <summary>
    /// Also handed to the puzzle player as WhenPlayStops. A countdown at zero is checked first,
    /// since a lost level would otherwise be waited on in vain.
    /// </summary>
    private void SitThroughAnAdvert()
    {
        if (Scenes.Find<Puzzle.Timer>() is { Time: <= 0 })
            throw new WorkbenchException($"the level is lost, with {Board.Read().Pairs} pairs left");

        _driver.Play("gone AdCard");
        if (Sight.Find("PausePopup") != null)
            _driver.Play("click Resume", "gone PausePopup");
    }

    /// <summary>Ends the process.</summary>
    private void End(bool isTheEnd = false)
    {
        var isQuit = isTheEnd || _ending is Ending.QuitInALevel or Ending.QuitAtHome;
        // The board must be at rest before it is read below, or the pair count in the bookmark
        // would differ from the one found on resuming.
        if (isQuit && !_game.PassUntil(() => Board.IsSettled, SecondsForAMerge))
            throw new WorkbenchException($"a pair is still merging after {SecondsForAMerge} s");

        _diary.NoteGains();
        var bookmark = new Bookmark
        {
            Sittings = _bookmark.Sittings + 1,
            Adverts = _bookmark.Adverts + _adverts,
            Seconds = _bookmark.Seconds + Clock.RealTime,
            Holdings = Holdings.Read(),
            Board = isQuit && Scenes.Find<GameState>() != null ? Board.Read() : null,
            IsTheEnd = isTheEnd,
        };
        // Must be written before the process ends: the campaign reads it next, and takes exit code
        // 0 as leave to go on. A kill differs from a quit only in skipping the settling, the saved
        // board and the call to Quit.
        bookmark.Write(App.DataFolder);
        _diary.Write($"-- {(isQuit ? "quit" : "killed")} in {Scenes.Active.Name}");
        if (isQuit)
            _game.Quit();
        Environment.Exit(0);
    }
}
