/*
 * Keeps routines in the order of their start and resumes the due ones in each phase. Start runs a
 * routine to its first wait at once, but on an inactive node stops it before any step.
 */
namespace TaffyTides.Engine;

/// <summary>Resumes the waiting routines, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps, string? name)
    {
        var routine = new Routine(owner, steps, name);
        if (owner.Node.ActiveInHierarchy)
        {
            _routines.Add(routine);
            routine.Resume(Runtime.Current.Clock);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void Resume(RoutinePhase phase, FrameClock clock)
    {
        // Routines started during this pass have already run to their first wait, so the count
        // taken beforehand leaves them out.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsDue(phase, clock))
            {
                _routines[i].Resume(clock);
            }
        }

        if (phase == RoutinePhase.EndOfFrame)
        {
            _routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
