/*
 * Checks when routines start, resume and end. The owner sits under a parent so that an ancestor
 * can be switched off, and most tests count the passes of one endless routine.
 */
namespace Quorvane.Tests.Engine.Scenes;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe _owner;
    private int _ticks;

    public RoutineTests() => _owner = NewNode().AddChild("Child").Add(new Probe("owner", []));

    [Theory]
    [InlineData(1f, false, 3)]
    [InlineData(0f, false, 1)]
    [InlineData(0f, true, 3)]
    public void A_routine_runs_at_once_and_then_by_its_clock(float scale, bool realTime, int ticks)
    {
        // Over two seconds the passes fall at 0, 1 and 2. With time stopped, only the first
        // happens unless the wait uses real time.
        Time.Scale = scale;
        _owner.StartRoutine(Tick(realTime ? Wait.RealSeconds(1) : Wait.Seconds(1)));

        Seconds(2);

        Assert.Equal(ticks, _ticks);
    }

    [Fact]
    public void A_routine_resumes_at_most_once_a_frame_and_not_in_the_frame_that_started_it()
    {
        // The routine starts inside the first frame and counts 1 at once; the next two frames add
        // one each. A resume in the starting frame would make it 4.
        _owner.During = callback => _ = callback == "start" ? _owner.StartRoutine(Tick(Wait.Seconds(0))) : null;

        Frames(3);

        Assert.Equal(3, _ticks);
    }

    [Fact]
    public void Deactivating_an_ancestor_ends_a_routine_for_good()
    {
        var routine = _owner.StartRoutine(Tick(Wait.Frame));

        _owner.Node.Parent!.Active = false;
        // Starting a routine on an inactive owner does not even make the first pass, so the count
        // stays at 1.
        _owner.StartRoutine(Tick(Wait.Frame));
        _owner.Node.Parent.Active = true;
        Frames(3);

        Assert.False(routine.IsRunning);
        Assert.Equal(1, _ticks);
    }

    [Fact]
    public void A_routine_that_throws_ends_alone()
    {
        _owner.After(Wait.Until(() => throw new InvalidOperationException()), () => _ticks = 100);
        // This one succeeds once. The single logged error shows that the failed routine is not
        // tried again in the second frame.
        _owner.After(Wait.Frame, () => _ticks++);

        Frames(2);

        Assert.Equal(1, _ticks);
        Assert.Single(TakeErrors());
    }

    private IEnumerator<Wait> Tick(Wait wait)
    {
        while (true)
        {
            _ticks++;
            yield return wait;
        }
    }
}
