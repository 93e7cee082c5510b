using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Cards;

/// <summary>An add-on of which a unite card turns every so many volleys into a ring around the hero.</summary>
public abstract class RingEquip : Component
{
    public const int ringSize = 6;

    private int _curSuperGapCount;

    /// <summary>Every so many volleys make a ring; at 0 none does.</summary>
    public int superGap { get; set; }

    protected static Vector3 ringDirection(int index) => Vector3.FromYaw(360f / ringSize * index);

    /// <summary>Counts a volley, and tells whether it makes a ring.</summary>
    protected bool countVolley()
    {
        if (++_curSuperGapCount < superGap || superGap <= 0)
            return false;

        _curSuperGapCount = 0;
        return true;
    }
}
