namespace Quorvane.Engine.Scenes;

/// <summary>Holds the running routines and resumes them in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _running = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _running.Add(routine);
        routine.Start();
        return routine;
    }

    public void ResumeDue(bool frameIsDrawn)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
            _running[i].ResumeIfDue(frameIsDrawn);
        if (frameIsDrawn)
            _running.RemoveAll(static routine => !routine.IsRunning);
    }
}
