namespace Quorvane.Playtest;

/// <summary>A player. It may read anything in the game, but acts only through the devices.</summary>
public interface IBot
{
    /// <summary>Called before every frame.</summary>
    void Act();
}
