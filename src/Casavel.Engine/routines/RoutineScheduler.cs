/*
 * Steps, at each Resume, the started routines that are due in the given phase. Finished ones leave
 * the list only after the walk, so its indices hold while steps stop routines.
 */
using System.Collections;

namespace Casavel.Engine;

/// <summary>Resumes the running routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _running = [];
    private int _pass;

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Exists() || !owner.Entity.IsActive)
        {
            Log.Error($"A routine cannot start on {owner}, which is not active.");
            routine.Stop();
            return routine;
        }

        (owner.Routines ??= []).Add(routine);
        _running.Add(routine);
        // Comes after the routine is listed, so that Stop can unlist one that ends at once; left
        // with the owner, it would keep StopAllRoutines looping forever.
        routine.Step(_pass);
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        _pass++;
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i].IsDue(phase, _pass))
                _running[i].Step(_pass);
        }

        _running.RemoveAll(static routine => routine.IsDone);
    }
}
