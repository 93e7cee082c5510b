namespace Quorvane.Game.Run;

/// <summary>The map that the pause menu shows, marked with what lies near the hero.</summary>
public interface IPauseMap
{
    void createInfo();
}
