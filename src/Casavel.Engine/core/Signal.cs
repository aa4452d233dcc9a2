using System.Reflection;

namespace Casavel.Engine;

/// <summary>A listener wired in content: a method or setter, called with a constant or with the event's own arguments.</summary>
public sealed record WiredCall(EngineObject Target, MethodInfo Method, object?[]? Arguments);

/// <summary>An event that content can wire. Wired listeners run first, then those added at run time, each guarded.</summary>
public abstract class SignalBase
{
    public IReadOnlyList<WiredCall> Wired { get; internal set; } = [];

    internal abstract Type[] ArgumentTypes { get; }

    private protected void CallWired(params ReadOnlySpan<object?> raised)
    {
        var calls = Wired;
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Target.Exists())
                Guard.Run(Call, (calls[i], calls[i].Arguments ?? raised.ToArray()));
        }
    }

    private static void Call((WiredCall Call, object?[] Arguments) raised) =>
        raised.Call.Method.Invoke(raised.Call.Target, BindingFlags.DoNotWrapExceptions, null, raised.Arguments, null);
}

public abstract class SignalBase<TListener> : SignalBase where TListener : Delegate
{
    /// <summary>Replaced, never changed, so that a raise works on a snapshot.</summary>
    private protected TListener[] Listeners { get; private set; } = [];

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener) => Listeners = Array.FindAll(Listeners, known => !known.Equals(listener));

    /// <summary>Drops the listeners added at run time; the wired ones stay.</summary>
    public void RemoveAll() => Listeners = [];
}

public class Signal : SignalBase<Action>
{
    internal override Type[] ArgumentTypes => [];

    public void Invoke()
    {
        var listeners = Listeners;
        CallWired();
        foreach (var listener in listeners)
            Guard.Run(listener);
    }
}

public class Signal<T> : SignalBase<Action<T>>
{
    internal override Type[] ArgumentTypes => [typeof(T)];

    public void Invoke(T argument)
    {
        var listeners = Listeners;
        if (Wired.Count > 0)
            CallWired([argument]);
        foreach (var listener in listeners)
            Guard.Run(listener, argument);
    }
}
