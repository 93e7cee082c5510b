using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Ui;

/// <summary>Turns what is under the pointers in each frame into enter and exit events: one exit for each enter, exits first.</summary>
internal sealed class HoverTracker
{
    private List<PointerArea> _before = [];
    private List<PointerArea> _now = [];

    /// <summary>Notes that a pointer is over this node, and so over its ancestors.</summary>
    public void Include(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is PointerArea { IsLive: true } area && !_now.Contains(area))
                    _now.Add(area);
            }
        }
    }

    public void RaiseEvents()
    {
        foreach (var area in _before)
        {
            if (!_now.Contains(area))
                area.SetHovered(false);
        }

        foreach (var area in _now)
        {
            if (!area.IsHovered)
                area.SetHovered(true);
        }

        (_before, _now) = (_now, _before);
        _now.Clear();
    }
}
