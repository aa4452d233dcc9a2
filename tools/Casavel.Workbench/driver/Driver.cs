/*
 * Plays a script line by line against a stepped game. Run opens the script and the game, Play
 * parses the lines, and Obey carries out each word through the Hand, Sight, a PuzzlePlayer or the
 * game itself. Words that name an entity mostly wait for it through Await, and pointer words turn
 * it into a point with Aim or Locate. A failure is thrown as a WorkbenchException, to which Play
 * adds the script, line number and text. Included scripts run through the same driver, so they
 * share the hand and the quit flag.
 */
namespace Casavel.Workbench;

/// <summary>Plays a script. The words are listed in docs/testing.md.</summary>
public sealed class Driver(SteppedGame game)
{
    private const double LongestWait = 60;
    /// <summary>
    /// Bounds how long Expect waits for a text to become the wanted one, such as a number that is
    /// still counting.
    /// </summary>
    private const double LongestCount = 5;

    private readonly Hand _hand = new(game);
    /// <summary>
    /// A driver made for a game from elsewhere takes it as already begun; only Run resets this, to
    /// hold back the first frame.
    /// </summary>
    private bool _hasBegun = true;
    private bool _hasQuit;

    public static int Run(string script, Arguments arguments)
    {
        using var reader = script == "-" ? Console.In : new StreamReader(script);
        using var game = new SteppedGame(
            arguments.Required("data"), arguments.Number("seed", 1), arguments.Has("window"),
            arguments.Text("scene"), arguments.Text("language") ?? "en");
        var driver = new Driver(game) { _hasBegun = false };
        driver.Play(reader, script);
        // A script of nothing but set-up lines has not begun the game yet, so it gets its first
        // frame here.
        driver.Begin();
        game.Quit();
        return 0;
    }

    public void Play(params string[] lines) => Play(new StringReader(string.Join('\n', lines)), "script");

    private void Play(TextReader script, string name)
    {
        // The flag is tested before each read, so a quit in an included script also stops the
        // scripts that include it. Empty lines and comments are counted, which keeps the number
        // true to the script.
        for (var number = 1; !_hasQuit && script.ReadLine() is { } text; number++)
        {
            try
            {
                if (ScriptLine.Parse(text) is { } line)
                    Obey(line, name);
            }
            catch (WorkbenchException exception)
            {
                // With nested scripts the prefixes pile up, the outer script's first, so the
                // message shows the whole chain of run lines.
                throw new WorkbenchException($"{name}:{number}: {text.Trim()}: {exception.Message}");
            }
        }
    }

    /// <summary>
    /// The word run does not begin the game by itself, because the script that it plays may open
    /// with set-up lines of its own.
    /// </summary>
    private void Obey(ScriptLine line, string script)
    {
        // What a script sets up before anything else is the world that the game starts in.
        if (line.Word is not ("network" or "clock" or "run"))
            Begin();

        switch (line.Word)
        {
            case "wait": game.Pass(line.Number); break;
            case "until": Await(line.Whole); break;
            // Waits for the entity to go, whereas absent tests only the present moment.
            case "gone": Demand(game.PassUntil(() => Sight.Find(line.Whole) == null, LongestWait), "it is still active"); break;
            case "absent": Demand(Sight.Find(line.Whole) == null, "it is active"); break;
            case "click": _hand.Click(Aim(line.Whole)); break;
            case "doubleclick": DoubleClick(Aim(line.Whole)); break;
            // Both places are settled before the button goes down. The start must come into reach
            // and to rest, so it uses Aim; the end only needs to be in sight.
            case "drag": _hand.Drag(Aim(line.Two.First), Locate(line.Two.Second)); break;
            case "press": _hand.Press(Aim(line.Whole)); break;
            case "move": _hand.Move(Locate(line.Whole), 0.3); break;
            case "release": _hand.Release(); break;
            case "swipe": _hand.Swipe(Aim(line.Two.First), Locate(line.Two.Second)); break;
            case "wheel": _hand.TurnWheel(Locate(line.Two.First), (float)ScriptLine.ToNumber(line.Two.Second)); break;
            case "type": _hand.Type(line.Whole); break;
            case "key": _hand.Strike(KeyNamed(line.Rest)); break;
            case "hold": _hand.SetKey(KeyNamed(line.Rest), isDown: true); break;
            case "lift": _hand.SetKey(KeyNamed(line.Rest), isDown: false); break;
            case "pair": new PuzzlePlayer(game).Match((int)line.Number); break;
            case "solve": new PuzzlePlayer(game).Solve(); break;
            case "text": Console.WriteLine(TextOf(line.Whole)); break;
            case "expect": Expect(line.Two.First, line.Two.Second); break;
            case "uncovered": Uncovered(line.Whole); break;
            case "legible": Demand(!Sight.CrampedTexts().Any(), string.Join("; ", Sight.CrampedTexts())); break;
            case "tree": Console.WriteLine(string.Join('\n', Sight.Tree())); break;
            case "shot": (game.Window ?? throw new WorkbenchException("it needs --window")).SavePicture(line.Whole); break;
            case "focus": game.Runtime.SetFocus(line.Switch); break;
            case "network": game.Runtime.Host.Device.IsOnline = line.Switch; break;
            case "clock": game.UtcNow += TimeSpan.FromSeconds(line.Number); break;
            case "resize": game.Resize((int)line.Number); break;
            // The path is relative to the running script: "run b.txt" in scripts/a.txt opens
            // scripts/b.txt. A script from standard input has no folder, so the working directory
            // counts.
            case "run": Include(Path.Combine(Path.GetDirectoryName(script) ?? "", line.Whole)); break;
            case "quit": _hasQuit = true; break;
            // Ends the process on the spot, so unlike quit it skips game.Quit and the disposal in
            // Run.
            case "kill": Environment.Exit(0); break;
            default: throw new WorkbenchException("there is no such word");
        }
    }

    /// <summary>Takes the first frame, once.</summary>
    private void Begin()
    {
        if (!_hasBegun)
            game.Step();
        _hasBegun = true;
    }

    private void Uncovered(string path)
    {
        // Await gives the entity time to appear, but its covers are judged once, without waiting
        // for them to leave.
        var covers = string.Join(", ", Sight.CoversOf(Await(path)));
        Demand(covers == "", $"it lies under {covers}");
    }

    private void Include(string script)
    {
        using var reader = new StreamReader(script);
        Play(reader, script);
    }

    private void DoubleClick(Vector2 point)
    {
        _hand.Click(point);
        game.Pass(0.05);
        _hand.Click(point);
    }

    private void Expect(string path, string text)
    {
        // TextOf waits for the entity inside the condition, so a missing one fails with the
        // message from Await, after the longer limit.
        if (!game.PassUntil(() => TextOf(path) == text, LongestCount))
            throw new WorkbenchException($"it reads \"{TextOf(path)}\"");
    }

    private string TextOf(string path) => Sight.TextOf(Await(path)) ?? throw new WorkbenchException("it has no text");

    private Vector2 Aim(string place)
    {
        if (AsPoint(place) is { } point)
            return point;

        // Hand.Aim requires an active entity at its first lookup, so the wait must come before it.
        Await(place);
        var aimed = _hand.Aim(place);
        // The path is looked up again because another entity may fit it by now. If none does, the
        // last point seen is used without a check against the view.
        return Sight.Find(place) is { } entity ? InSight(entity, aimed) : aimed;
    }

    private Vector2 Locate(string place)
    {
        if (AsPoint(place) is { } point)
            return point;

        var entity = Await(place);
        return InSight(entity, Sight.PointOf(entity));
    }

    /// <summary>A player cannot press what lies off the screen, or what is scrolled out of its list.</summary>
    private static Vector2 InSight(Entity entity, Vector2 point) => Sight.ViewOf(entity).Contains(point)
        ? point
        : throw new WorkbenchException(
            $"'{entity.Path}' at {Sight.Describe(Sight.RectOf(entity))} lies outside {Sight.Describe(Sight.ViewOf(entity))}, "
            + "the part of the screen that shows it");

    private Entity Await(string path)
    {
        Entity? found = null;
        // The condition keeps what it finds, and Demand throws if that stayed null, so the return
        // below has an entity.
        Demand(game.PassUntil(() => (found = Sight.Find(path)) != null, LongestWait), $"'{path}' is not active");
        return found!;
    }

    /// <summary>"0.5,0.25" is a place on the screen, in fractions from its bottom left.</summary>
    private static Vector2? AsPoint(string place) =>
        place.Split(',') is [var across, var up] && float.TryParse(across, out var x) && float.TryParse(up, out var y)
            ? new Vector2(x, y) * Screen.Size
            : null;

    private static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(name, ignoreCase: true, out var key) ? key : throw new WorkbenchException("no such key");

    private static void Demand(bool holds, string otherwise)
    {
        if (!holds)
            throw new WorkbenchException(otherwise);
    }
}
