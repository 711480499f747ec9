namespace Whirran.Engine.Routines;

/// <summary>Resumes the launch's routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, owner.Object.IsActiveInScene ? steps : null);
        routine.ResumeIfDue();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void ResumeAfterUpdates() => Resume(atEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool atEndOfFrame)
    {
        // Routines started during the pass have already run up to their first wait.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame == atEndOfFrame)
                routines[i].ResumeIfDue();
        }
    }
}
