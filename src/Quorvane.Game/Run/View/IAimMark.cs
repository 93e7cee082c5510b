using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Run;

/// <summary>
/// The crosshair, whose ring is the gun's spread: it widens while the hero moves and narrows while he stands, and the gun
/// scatters its shots within it.
/// </summary>
public interface IAimMark
{
    Node Node { get; }

    float curRange { get; }

    void init(float rangeMin);

    void setData(float rangeMin, float rangeMax, float upSpeed, float downSpeed);

    void setRangeMin(float rangeMin);

    void setUpSpeed(float upSpeed);

    void setRangeUpDown(bool isUp);

    void setInReload(bool isReload);
}
