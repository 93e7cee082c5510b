using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;

namespace Quorvane.Game.Run;

/// <summary>The crosshair, whose ring shows the gun's spread and which the equipment holder puts away and brings back.</summary>
public interface IAimMark
{
    Node Node { get; }

    /// <summary>From now on the ring shows this spread.</summary>
    void init(AimSpread spread);

    void setInReload(bool isReload);
}
