/*
 * Drives an iterator one yield at a time. RoutineRunner calls Start once, which runs the first
 * part at once, and then ResumeIfDue before and after drawing. Each resume stores the next wait,
 * which IsDue tests on later passes.
 */
using Quorvane.Engine.Diagnostics;

namespace Quorvane.Engine.Scenes;

/// <summary>A method that runs across frames, pausing at each <see cref="Wait"/> it yields.</summary>
public sealed class Routine
{
    /// <summary>Forgives the rounding of summed frame times, so that a wait of one second is 60 frames and not 61.</summary>
    private const double Tolerance = 1e-5;

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _epoch;
    private bool _ended;
    private Wait _wait;
    private double _dueAt;
    private long _ranInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (_owner, _steps, _epoch) = (owner, steps, owner.RoutineEpoch);
        _ended = !owner.Node.ActiveInTree;
    }

    /// <summary>
    /// A change of the owner's epoch ends all its earlier routines at once, without visiting them.
    /// </summary>
    public bool IsRunning => !_ended && _epoch == _owner.RoutineEpoch;

    public void Stop() => _ended = true;

    internal void Start() => Resume(force: true, frameIsDrawn: false);

    internal void ResumeIfDue(bool frameIsDrawn) => Resume(force: false, frameIsDrawn);

    private void Resume(bool force, bool frameIsDrawn)
    {
        try
        {
            if (!IsRunning || !(force || IsDue(frameIsDrawn)))
                return;

            _ranInFrame = Time.FrameCount;
            if (!_steps.MoveNext())
            {
                _ended = true;
                return;
            }

            _wait = _steps.Current;
            // Must use the clock that IsDue reads for this kind. A wait of 1 second begun at 10
            // falls due at 10.99999.
            _dueAt = (_wait.Kind == Wait.WaitKind.RealSeconds ? Time.RealNow : Time.Now) + _wait.Duration - Tolerance;
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// End-of-frame waits are settled first, so such a routine may run twice in one frame. The
    /// others resume only before drawing, and not in the frame they last ran in, even after a wait
    /// of 0.
    /// </summary>
    private bool IsDue(bool frameIsDrawn) => _wait.Kind switch
    {
        Wait.WaitKind.EndOfFrame => frameIsDrawn,
        _ when frameIsDrawn || _ranInFrame == Time.FrameCount => false,
        Wait.WaitKind.Seconds => Time.Now >= _dueAt,
        Wait.WaitKind.RealSeconds => Time.RealNow >= _dueAt,
        Wait.WaitKind.Condition => _wait.Condition!(),
        _ => true,
    };
}
