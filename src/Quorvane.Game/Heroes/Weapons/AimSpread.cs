using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>
/// The width of the circle in which the gun's shots scatter. It widens while the hero moves and narrows while he
/// stands, frame by frame; the crosshair's ring only shows it.
/// </summary>
public sealed class AimSpread
{
    private float _rangeMin;
    private float _rangeMax;
    private float _upSpeed;
    private float _downSpeed;
    private bool _isRangeUp;

    /// <summary>The current spread, from the circle's edge to its other edge.</summary>
    public float curRange { get; private set; }

    /// <summary>The crosshair gift narrows both bounds.</summary>
    private static float giftScale => 1 - ConfigInstance.instance.getHeroConfig().giftCrossHairRatio;

    /// <summary>Starts at the gun's own minimum, which the gift then narrows at the speed of standing still.</summary>
    public void init(float rangeMin, float rangeMax, float upSpeed, float downSpeed)
    {
        curRange = rangeMin;
        setRangeMin(rangeMin);
        _rangeMax = giftScale * rangeMax;
        _upSpeed = upSpeed;
        _downSpeed = downSpeed;
    }

    public void setRangeMin(float rangeMin) => _rangeMin = giftScale * rangeMin;

    public void setUpSpeed(float upSpeed) => _upSpeed = upSpeed;

    /// <summary>Widen (true) or narrow (false) from now on.</summary>
    public void setRangeUpDown(bool isUp) => _isRangeUp = isUp;

    /// <summary>Moves the spread toward the bound that it is heading for, by so many seconds of its speed.</summary>
    public void update(float seconds) => curRange = _isRangeUp
        ? Math.Min(curRange + _upSpeed * seconds, _rangeMax)
        : Math.Max(curRange - _downSpeed * seconds, _rangeMin);
}
