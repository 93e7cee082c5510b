using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Run;

// The run's official duration, and the damage dealt over it.
public sealed partial class GamePlayInstance
{
    // Counted in steps and summed as a double: a float would drift, and then stall, over a long run.
    private int _stepsPlayed;
    private double _DPSAccumulate;
    private bool _clockStopped;

    /// <summary>Seconds of play. The clock stands while the game is paused and once the run is over.</summary>
    public float runSeconds => _stepsPlayed * Time.Step;

    /// <summary>The damage per second over the whole run, as of the last hit. The horde grows tougher with it.</summary>
    public float DPS { get; private set; }

    public void stopRunClock() => _clockStopped = true;

    public void addDPSDamage(float damage)
    {
        _DPSAccumulate += damage;
        DPS = _stepsPlayed == 0 ? 0 : (float)(_DPSAccumulate / runSeconds);
    }

    private void advanceRunClock()
    {
        if (!_clockStopped && !gameIsOver)
            _stepsPlayed++;
    }
}
