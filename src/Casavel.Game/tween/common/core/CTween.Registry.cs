namespace RoutineTween;

// Callers may keep just a tween's id. An id that names no tween, such as the empty one, is harmless everywhere.
public abstract partial class CTween
{
    /// <summary>Reports unknown ids, and attempts to play a destroyed tween, as errors.</summary>
    public static bool LogTweens;

    private bool _IsRegistered;

    protected internal static Dictionary<Guid, CTween> Tweens => Runtime.Module<Registry>().ById;

    /// <summary>The tweens that this one steps.</summary>
    internal virtual IEnumerable<CTween> Dependants => Adjacents;

    /// <summary>For an unknown id, <paramref name="tween"/> is an empty tween that is not registered.</summary>
    public static bool GetTween(Guid id, out CTween tween)
    {
        var found = Find(id);
        tween = found ?? Empty;
        if (found == null)
            tween.Unregister();
        return found != null;
    }

    public static CTween Play(Guid id)
    {
        if (GetTween(id, out var tween))
            tween.Play();
        return tween;
    }

    public static CTween Pause(Guid id)
    {
        if (GetTween(id, out var tween))
            tween.Pause();
        return tween;
    }

    public static void Destroy(Guid id, bool complete = true) => Find(id)?.Destroy(complete);

    private static CTween? Find(Guid id)
    {
        if (!Tweens.TryGetValue(id, out var tween) && LogTweens)
            Complain($"Tween with id:{id} doesn't exists");
        return tween;
    }

    private static void Complain(string message)
    {
        if (LogTweens)
            Casavel.Engine.Log.Error(message);
    }

    private void Register()
    {
        if (_IsRegistered || IsDestroyed)
            return;

        _IsRegistered = true;
        Tweens[ID] = this;
    }

    private void Unregister()
    {
        _IsRegistered = false;
        Tweens.Remove(ID);
    }

    /// <summary>
    /// When a scene unloads, keeps only the unfinished tweens whose host survived, with all that they step. The others are
    /// forgotten but not destroyed: one that somebody still holds registers again at its next step.
    /// </summary>
    private sealed class Registry : Module
    {
        public Registry() => Scenes.Unloaded += _ => Prune();

        public Dictionary<Guid, CTween> ById { get; } = [];

        private void Prune()
        {
            var kept = ById.Values.Where(tween => tween._Owner.Exists() && !tween.IsCompleted).SelectMany(WithDependants);
            foreach (var tween in ById.Values.Except(kept).ToList())
                tween.Release();
        }

        private static IEnumerable<CTween> WithDependants(CTween tween) =>
            tween.Dependants.SelectMany(WithDependants).Prepend(tween);
    }
}
