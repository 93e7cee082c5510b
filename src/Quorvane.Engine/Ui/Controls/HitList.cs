using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Ui;

/// <summary>The pointer areas that the last frame showed, back to front. A click goes to what the player saw.</summary>
internal sealed class HitList
{
    private readonly List<PointerArea> _areas = [];

    public void Clear() => _areas.Clear();

    public void Add(PointerArea area, in Placement placement)
    {
        area.Placement = placement;
        _areas.Add(area);
    }

    public Node? TopAt(Vector2 screenPoint)
    {
        for (var i = _areas.Count - 1; i >= 0; i--)
        {
            if (_areas[i].IsLive && _areas[i].Placement.Contains(screenPoint))
                return _areas[i].Node;
        }

        return null;
    }
}
