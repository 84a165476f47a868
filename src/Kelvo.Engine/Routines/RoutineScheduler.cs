/*
 * Start runs a routine up to its first wait at once, Resume advances those whose wait of the given
 * kind is over, and the end-of-frame pass then drops the ended ones and disposes their iterators.
 */
namespace Kelvo.Engine;

/// <summary>Resumes routines, oldest first, when their waits end.</summary>
internal sealed class RoutineScheduler(App app)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsActive)
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        Advance(routine);
        return routine;
    }

    public void Resume(WaitKind kind)
    {
        // The count is taken beforehand, so a routine started during this pass, which Start has
        // already advanced, is left for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(kind, app.Time))
                Advance(routines[i]);
        }

        if (kind == WaitKind.EndOfFrame)
            DropEnded();
    }

    public void DropEnded()
    {
        var kept = 0;
        // Count is read afresh each time, so a routine started by a finally block here is kept
        // too.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning)
                routines[kept++] = routines[i];
            else
                app.Guard(routines[i], static routine => routine.Release());
        }

        routines.RemoveRange(kept, routines.Count - kept);
    }

    private void Advance(Routine routine) => app.Guard(routine, static routine => routine.Advance());
}
