using Casavel.Puzzle;
using Timer = Casavel.Puzzle.Timer;

namespace Casavel.Workbench;

/// <summary>
/// Chooses what to do next, and does it in the driver's words. Blind input alone would hardly get past the first level,
/// so it also presses what is there to be pressed, the least tried first, and plays for a while.
/// </summary>
public sealed class Monkey(SteppedGame game, Progress progress, int seed)
{
    private static readonly int[] ClockJumps = [5, 90, 900, 4 * 3600, 25 * 3600, -90, -3600];
    private static readonly string[] Texts = ["a", "0000", "{0} <b>", "ключ 鍵 مفتاح", "../../x"];

    private readonly Driver _driver = new(game);
    private readonly Random _random = new(seed);

    // One that buys from the store is never short of anything again.
    private readonly bool _isRich = seed % 3 == 0;
    private readonly bool _isSlow = seed % 4 == 0;

    /// <summary>Every line so far, each with the comment that says what it was aimed at.</summary>
    public List<string> Actions { get; } = [];

    /// <summary>How often each path was pressed on purpose.</summary>
    public Dictionary<string, int> Presses { get; } = [];

    public void Act()
    {
        if (progress.NeedsAWayOut)
            SeekAWayOut();
        else if (Progress.IsTableFree && Chance(0.3))
            Play();
        else if (Sight.Find("InfoPad/Token") != null && Chance(0.4))
            DropThePad();
        else if (Chance(0.55))
            PressSomething();
        else
            Fumble();

        // Mostly too soon, for it is in the middle of an animation that things go wrong.
        Do($"wait {Pick([0, 0, 0.05, 0.1, 0.2, 0.4, 0.7, 1.5])}");
    }

    private static string Place(Vector2 point) => $"{point.X / Screen.Width:0.###},{point.Y / Screen.Height:0.###}";

    /// <summary>As a patient player would, with no mischief.</summary>
    private void SeekAWayOut()
    {
        Do("network on");
        if (Progress.IsTableFree)
            Do("pair 1");
        else if (Sight.Find("InfoPad/Token") != null && Chance(0.5))
            DropThePad();
        else if (Choices() is { Count: > 0 } targets && Chance(0.9))
            Press(PickHopefully(targets), "click");
        else
            Do($"click {Anywhere()}");
    }

    private void Play()
    {
        var pairs = Scenes.FindAll<MatchObject>().Count(toy => !toy.IsMatching) / 2;
        if (Chance(_isSlow ? 0.4 : 0.03))
        {
            // The last pair, or the next mischief, comes just as the time runs out.
            Do($"pair {(Chance(0.5) ? Math.Max(0, pairs - 1) : 0)}");
            Dawdle(secondsToLeave: _random.Next(3));
            Do(Progress.IsTableFree && Chance(0.5) ? "pair 1" : "wait 0");
        }
        else
        {
            Do($"pair {(Chance(0.3) ? pairs : Math.Min(pairs, _random.Next(1, 5)))}");
        }

        if (Chance(0.3))
            Hammer();
    }

    private void Dawdle(int secondsToLeave)
    {
        while (Progress.IsPlaying && Scenes.Find<Timer>()?.Time > secondsToLeave && !progress.NeedsAWayOut)
        {
            // Adverts pause the level.
            if (!Progress.IsTableFree && Choices().Find(one => one.Entity.Name == "Resume") is { } resume)
                Press(resume, "click");
            Do("wait 0.9");
        }
    }

    /// <summary>Presses whatever comes into reach, the moment that it does.</summary>
    private void Hammer()
    {
        for (var presses = _random.Next(3, 25); presses > 0; presses--)
        {
            if (Choices() is { Count: > 0 } targets)
                Press(Pick(targets), "click");
            Do($"wait {Pick([0, 0.05, 0.1])}");
        }
    }

    private void DropThePad()
    {
        if (Sight.Find("InfoPad/Token") is { } token && Sight.Find("DropTarget") is { } slot)
            Do($"drag {Place(Sight.PointOf(token))} {Place(Sight.PointOf(slot))}", "the pad, to its slot");
    }

    private void PressSomething()
    {
        var targets = Choices();
        if (targets.Count == 0)
            return;

        var target = Chance(0.6) ? PickHopefully(targets) : PickLeastTried(targets);
        if (target.IsDragged && Chance(0.8))
        {
            Do(Chance(0.7) ? $"drag {Place(target.Point)} {Anywhere()}" : $"wheel {Place(target.Point)} {_random.Next(-9, 9)}");
            return;
        }

        Press(target, Chance(0.25) ? "doubleclick" : "click");

        // A second button of the same screen, before the first has had its effect.
        if (Chance(0.2))
            Press(Pick(targets), "click");
    }

    private void Press(Target target, string how)
    {
        Presses[target.Path] = Presses.GetValueOrDefault(target.Path) + 1;
        Do($"{how} {Place(target.Point)}", target.Path);
    }

    private void Fumble()
    {
        switch (_random.Next(24))
        {
            case < 5: Do($"click {Anywhere()}"); break;
            case < 8: Do($"doubleclick {Anywhere()}"); break;
            case < 11: Do($"drag {Anywhere()} {Anywhere()}"); break;
            case < 13: HoldThroughAnInterruption(); break;
            case 13: LookAway(); break;
            case 14: Do($"clock {Pick(ClockJumps):+0;-0}"); break;
            case 15: Do(Chance(0.3) ? "network off" : "network on"); break;
            case 16: Do($"wheel {Anywhere()} {_random.Next(-9, 9)}"); break;
            case 17: Do($"type {Pick(Texts)}"); break;
            case 18: Do($"resize {Pick([320, 577, 960, 1181, 2160])}"); break;
            case 19: Do("wait 3.5"); break;
            case 20 or 21: Hammer(); break;
            default: Do($"key {Pick([Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.Tab, Key.Backspace])}"); break;
        }
    }

    private void HoldThroughAnInterruption()
    {
        Do($"press {(Target.InReach() is { Count: > 0 } targets && Chance(0.5) ? Place(Pick(targets).Point) : Anywhere())}");
        if (Chance(0.6))
            Do($"move {_random.NextDouble() * 1.4 - 0.2:0.###},{_random.NextDouble() * 1.4 - 0.2:0.###}");
        if (Chance(0.5))
            LookAway();
        else
            Do($"wait {Pick([0.3, 1, 3])}");
        Do("release");
    }

    private void LookAway()
    {
        Do("focus off");
        Do($"wait {Pick([0, 0.1, 0.6, 3])}");
        Do("focus on");
    }

    private void Do(string line, string? aim = null)
    {
        if (line == "wait 0")
            return;

        if (aim != null)
            Actions.Add($"# {aim}");
        Actions.Add(line);
        try
        {
            _driver.Play(line);
        }
        catch (WorkbenchException exception)
        {
            if (Progress.IsTableFree && exception.Message.Contains("out of reach"))
                throw new Finding("frozen", exception.Message);

            // Play that an advert or the countdown cut short.
            Actions.Add($"# {exception.Message}");
        }
    }

    private List<Target> Choices() => Target.InReach().FindAll(one => _isRich || one.Entity.Name != "Pay");

    private Target PickLeastTried(List<Target> targets) =>
        targets.MinBy(one => Presses.GetValueOrDefault(one.Path) + _random.NextDouble())!;

    private Target PickHopefully(List<Target> targets) =>
        Pick(targets.FindAll(one => one.LeadsOn) is { Count: > 0 } exits && Chance(0.6) ? exits : targets);

    private string Anywhere() => Place(new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size);

    private bool Chance(double share) => _random.NextDouble() < share;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
