namespace Casavel.Workbench;

/// <summary>Works the pointer and the keyboard as a player does.</summary>
public sealed class Hand(SteppedGame game)
{
    private const double Patience = 3;

    private InputQueue Input => game.Runtime.Input;

    public void Press(Vector2 point)
    {
        Input.MovePointer(point);
        Input.SetButton(PointerButton.Left, true);
        Flush();
    }

    public void Release()
    {
        Input.SetButton(PointerButton.Left, false);
        Flush();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Moves in a straight line, a little each frame.</summary>
    public void Move(Vector2 to, double seconds)
    {
        var from = Engine.Input.Pointer;
        var frames = Math.Max(1, (int)(seconds / SteppedGame.FrameSeconds));
        for (var i = 1; i <= frames; i++)
        {
            Input.MovePointer(Maths.Lerp(from, to, (float)i / frames));
            Flush();
        }
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.4)
    {
        Press(from);
        Move(to, seconds);
        game.Pass(0.2);
        Release();
    }

    public void Swipe(Vector2 from, Vector2 to)
    {
        Press(from);
        Move(to, seconds: 0.1);
        Release();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Flush();
    }

    public void Strike(Key key)
    {
        Input.SetKey(key, true);
        Input.SetKey(key, false);
        Flush();
    }

    public void SetKey(Key key, bool isDown)
    {
        Input.SetKey(key, isDown);
        Flush();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Input.MovePointer(point);
        Input.TurnWheel(new Vector2(0, notches));
        Flush();
    }

    /// <summary>
    /// Where to press an active entity, after a short wait for it to come into reach and all but to rest. The path is looked up
    /// in every frame, since of several that fit, the one that is meant may still be on its way in.
    /// </summary>
    public Vector2 Aim(string path)
    {
        var last = Sight.PointOf(Sight.Find(path)!);
        var stillFrames = 0;
        game.PassUntil(() =>
        {
            if (Sight.Find(path) is not { } entity)
                return true;

            var point = Sight.PointOf(entity);
            stillFrames = Vector2.Distance(point, last) < 1.5f && Sight.IsReachable(entity) ? stillFrames + 1 : 0;
            last = point;
            return stillFrames > 3;
        }, Patience);
        return last;
    }

    private void Flush()
    {
        while (!Input.IsEmpty)
            game.Step();
    }
}
