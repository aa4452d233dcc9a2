namespace Casavel.Engine;

public abstract partial class Tween
{
    public static ValueTween<float> Float(Func<float> get, Action<float> set, float to, float seconds) =>
        new(get, set, to, seconds, float.Lerp);

    public static ValueTween<int> Int(Func<int> get, Action<int> set, int to, float seconds) =>
        new(get, set, to, seconds, static (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    public static ValueTween<Vector2> Vector(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(get, set, to, seconds, Vector2.Lerp);

    public static ValueTween<Vector3> Vector(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(get, set, to, seconds, Vector3.Lerp);

    public static ValueTween<Color> Color(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new(get, set, to, seconds, Engine.Color.Lerp);

    public static TweenSequence Sequence() => new();

    /// <summary>Whether a live tween, in a sequence or not, has exactly this target.</summary>
    public static bool IsTweening(object target) => Player.Moves(target);

    /// <summary>Kills every tween with exactly this target. A sequence with another target goes on without them.</summary>
    public static void KillAllOf(object target) => Player.KillAllOf(target);

    public static void KillAll() => Player.KillAll();
}
