namespace Quorvane.Game.Run;

/// <summary>The sticks drawn under a player's fingers: where each landed, and where it is now.</summary>
public interface ITouchSticks
{
    void SetLeft(bool active, Vector2 down, Vector2 current);

    void SetRight(bool active, Vector2 down, Vector2 current);
}
