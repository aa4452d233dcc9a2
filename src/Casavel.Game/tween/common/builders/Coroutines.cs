using System.Collections;

namespace RoutineTween.Extentions.Coroutines;

/// <summary>Runs routines that belong to no component, each on a host that survives scene loads and goes when it ends.</summary>
public static class Coroutines
{
    public static Routine Play(IEnumerator routine)
    {
        var host = new Entity("twenner");
        host.SurviveLoads();
        return host.Add<CTweener>().PlayAndDestorySelf(routine);
    }

    /// <summary>Does nothing for a routine that has ended or that <see cref="Play"/> did not start.</summary>
    public static void Stop(Routine? handle)
    {
        var host = Scenes.Survivors.Roots.FirstOrDefault(root => root.Get<CTweener>()?.Errand == handle);
        if (handle == null || host == null)
            return;

        handle.Stop();
        host.Destroy();
    }
}
