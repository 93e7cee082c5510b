using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Run;

/// <summary>A mark of the HUD that points the way to a place of the map, with its distance.</summary>
public interface IObjectiveMark
{
    Node Node { get; }

    void setPos(Vector3 pos);

    /// <summary>Points to the middle of a cell's lot.</summary>
    void setPos(Vector2Int cell);

    void setImage(Sprite sp);
}
