/*
 * Builds the tweens that the rest of the game plays or combines. Value tweens meet in the Do
 * overloads that take a getter, one for each value type; a fixed start is wrapped in a getter, and
 * DoValue and DoValueInvert fix the range as well. The Play methods build through the same Do and
 * start the result in Played. Callbacks and log messages are empty tweens with a completion
 * handler, so they can stand in a queue or group like any other tween.
 */
namespace RoutineTween;

// Builders return their tween unplayed, except those whose name begins with Play.
public abstract partial class CTween
{
    /// <summary>A new tween that ends in its first step.</summary>
    public static CTween Empty => new CTweenEmpty();

    /// <summary>
    /// The tweens are copied into the queue's own list, so later changes to the collection passed
    /// in do not reach it.
    /// </summary>
    public static CTweenQueue Queue(params IEnumerable<CTween> tweens) => new(tweens);

    public static CTweenGroup Group(params IEnumerable<CTween> tweens) => new(tweens);

    public static CTweenSequence Sequence() => new();

    /// <summary>
    /// The getter is handed over uncalled, so the start is read when the tween starts, not when it
    /// is built.
    /// </summary>
    public static CTween<float> Do(Func<float> getter, Action<float> setter, float value, float duration) =>
        new CTweenFloat(getter, setter, value, duration);

    public static CTween<Vector2> Do(Func<Vector2> getter, Action<Vector2> setter, Vector2 value, float duration) =>
        new CTweenVector2(getter, setter, value, duration);

    public static CTween<Vector3> Do(Func<Vector3> getter, Action<Vector3> setter, Vector3 value, float duration) =>
        new CTweenVector3(getter, setter, value, duration);

    public static CTween<Color> Do(Func<Color> getter, Action<Color> setter, Color value, float duration) =>
        new CTweenColor(getter, setter, value, duration);

    /// <summary>
    /// The constant getter makes the start independent of the target: Do(1, 0, 2, setter) runs from
    /// 1 to 0 whatever the property held before.
    /// </summary>
    public static CTween<float> Do(float start, float goal, float duration, Action<float> setter) =>
        Do(() => start, setter, goal, duration);

    public static CTween<Vector3> Do(Vector3 start, Vector3 goal, float duration, Action<Vector3> setter) =>
        Do(() => start, setter, goal, duration);

    public static CTween<Color> Do(Color start, Color goal, float duration, Action<Color> setter) =>
        Do(() => start, setter, goal, duration);

    /// <summary>Runs from 0 to 1.</summary>
    public static CTween<float> DoValue(float duration, Action<float> setter) => Do(0, 1, duration, setter);

    /// <summary>Runs from 1 to 0.</summary>
    public static CTween<float> DoValueInvert(float duration, Action<float> setter) => Do(1, 0, duration, setter);

    /// <summary>
    /// The tween is already playing when it is returned, so handlers added to the result are
    /// attached after Play.
    /// </summary>
    public static CTween<float> Play(Func<float> getter, Action<float> setter, float value, float duration) =>
        Played(Do(getter, setter, value, duration));

    public static CTween<Vector2> Play(Func<Vector2> getter, Action<Vector2> setter, Vector2 value, float duration) =>
        Played(Do(getter, setter, value, duration));

    public static CTween<Vector3> Play(Func<Vector3> getter, Action<Vector3> setter, Vector3 value, float duration) =>
        Played(Do(getter, setter, value, duration));

    public static CTween<Color> Play(Func<Color> getter, Action<Color> setter, Color value, float duration) =>
        Played(Do(getter, setter, value, duration));

    public static CTweenDelay Interval(float duration) => new(duration);

    /// <summary>Even with no duration, the call comes a frame after the delay starts.</summary>
    public static CTweenDelay DelayCall(float duration, Action? onComplete) => new(duration) { OnComplete = onComplete };

    public static CTweenDelay PlayDelayCall(float duration, Action? onComplete) => Played(DelayCall(duration, onComplete));

    /// <summary>Calls the handler in its first step, or when it is destroyed with completion before that.</summary>
    public static CTween Action(Action? onComplete) => Empty.SetOnComplete(onComplete);

    /// <summary>
    /// A missing handler is replaced by DoNothing, so the one set here is never null.
    /// </summary>
    public static CTween WaitWhile(Func<bool> predicate, Action? onComplete = null) =>
        new CTweenWaitWhilePredicate(predicate).SetOnComplete(onComplete ?? DoNothing);

    public static CTween WaitUntil(Func<bool> predicate, Action? onComplete = null) =>
        new CTweenWaitUntilPredicate(predicate).SetOnComplete(onComplete ?? DoNothing);

    /// <summary>
    /// The text is made when the handler runs, so a changeable object is logged as it is then. Null
    /// gives an empty message.
    /// </summary>
    public static CTween Log(object? message) => Action(() => Casavel.Engine.Log.Info($"{message}"));

    /// <summary>
    /// Formatting waits for the handler too, so a format that asks for more values than it is given
    /// throws there, not here.
    /// </summary>
    public static CTween LogFormat(string format, params object?[] values) =>
        Action(() => Casavel.Engine.Log.Info(string.Format(format, values)));

    /// <summary>A new queue of a wait and this tween. Play the queue: the tween itself is unchanged.</summary>
    public CTweenQueue SetDelay(float delay)
    {
        ReportDelay(delay);
        // Handlers added to the result belong to the queue, not to this tween. A delay of 0.5
        // before a tween of length 2 gives a queue of length 2.5.
        return Queue(Interval(delay), this);
    }

    /// <summary>
    /// Optional hook: if no part of the class implements it, C# leaves out the call in SetDelay.
    /// </summary>
    static partial void ReportDelay(float delay);

    /// <summary>
    /// Generic so that the caller keeps the exact type: PlayDelayCall gets a CTweenDelay back, not
    /// a plain CTween.
    /// </summary>
    private static TTween Played<TTween>(TTween tween) where TTween : CTween
    {
        tween.Play();
        return tween;
    }
}
