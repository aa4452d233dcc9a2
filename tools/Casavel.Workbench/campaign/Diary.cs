/*
 * Compares the player's holdings with those last seen and prints what has grown. The first look is
 * taken when the diary is made, so a sitting reports only its own gains. The lines all go through
 * Write, which also restarts the silence that IsStalled measures.
 */
using Casavel.Puzzle;

namespace Casavel.Workbench;

/// <summary>Prints a line for each step of a campaign, and notices when there has been none for long.</summary>
public sealed class Diary
{
    private const float LongestSilence = 300;

    private Holdings _last = Holdings.Read();
    private int _packs = OpenPacks;
    private float _lastLine;

    public bool IsStalled => Clock.RealTime - _lastLine > LongestSilence;

    private static int OpenPacks => PackInfo.All.Count(pack => pack.Progress >= 1);

    public void Write(string line)
    {
        Console.WriteLine(line);
        _lastLine = Clock.RealTime;
    }

    public void NoteWin(Board start, Board end)
    {
        var time = start.Seconds == null ? "no countdown" : $"{end.Seconds} of {start.Seconds} s left";
        Write($"level {start.Level}: {start.Pairs} pairs, {time}, {end.Stars} stars");
    }

    public void NoteGains()
    {
        var now = Holdings.Read();
        if (now.Pieces > _last.Pieces)
            Write($"  piece {now.Pieces}, {now.Coins} coins left");
        if (now.Chests > _last.Chests)
            Write($"  chest {now.Chests} opened after level {now.Levels}");
        if (now.Rooms > _last.Rooms)
            Write($"  room {now.Rooms} finished after level {now.Levels}");
        // Packs are counted only when a level has been added, and the assignment inside the line
        // moves the count on: going from 2 to 3 open packs prints "pack 3" once.
        if (now.Levels > _last.Levels && OpenPacks > _packs)
            Write($"  pack {(_packs = OpenPacks)} opened after level {now.Levels}");
        _last = now;
    }
}
