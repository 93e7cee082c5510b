namespace Quorvane.Game.Run;

/// <summary>A part of the HUD that follows the run, told when to start listening and when to let go.</summary>
public interface IRunGauge
{
    void init()
    {
    }

    void unInit();
}
