/*
 * Runs a routine to its first wait on Start, then resumes it in whichever of two passes matches
 * that wait. Ended routines leave the list after the end-of-frame pass, so indices hold while
 * routines run.
 */
namespace Velmora.Engine.Routines;

internal sealed class RoutineScheduler(GameTime time, Log log)
{
    private readonly List<Routine> routines = [];

    public Routine Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(time, log);
        return routine;
    }

    public void Resume() => ResumeThose(waitingForEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        ResumeThose(waitingForEndOfFrame: true);
        for (int i = routines.Count - 1; i >= 0; i--)
        {
            if (routines[i] is not { IsRunning: false } ended)
                continue;
            routines.RemoveAt(i);
            log.Guard(ended, static routine => routine.Release());
        }
    }

    private void ResumeThose(bool waitingForEndOfFrame)
    {
        // The count is taken beforehand because a resumed routine may start others, which have
        // already run to their first wait.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning && routines[i].WaitsForEndOfFrame == waitingForEndOfFrame)
                routines[i].Resume(time, log);
    }
}
