using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Hud;

/// <summary>The crosshair. Its ring is the gun's spread, which widens while the hero moves.</summary>
public sealed class AimGUI : Component, IAimMark
{
    /// <summary>The spread that the ring's laid-out size stands for.</summary>
    public const float _originRange = 3;

    private const float reloadTurnPerFrame = -5;

    private Vector2 _originSize;
    private float _rangeMin;
    private float _rangeMax;
    private float _upSpeed;
    private float _downSpeed;
    private bool _isRangeUp;
    private bool _inRelaod;
    private bool _haveInit;

    public required UiRect rangeTrans { get; init; }
    public required Image circleImage { get; init; }

    public float curRange { get; private set; } = _originRange;

    protected override FrameOrder Order => FrameOrder.Marker;

    private static float giftScale => 1 - ConfigInstance.instance.getHeroConfig().giftCrossHairRatio;

    public void init(float rangeMin)
    {
        _haveInit = true;
        Screen.PointerVisible = false;
        _originSize = rangeTrans.Size;
        setRange(rangeMin);
    }

    public void setData(float rangeMin, float rangeMax, float upSpeed, float downSpeed)
    {
        setRangeMin(rangeMin);
        _rangeMax = giftScale * rangeMax;
        _upSpeed = upSpeed;
        _downSpeed = downSpeed;
    }

    public void setRangeMin(float rangeMin) => _rangeMin = giftScale * rangeMin;

    public void setUpSpeed(float upSpeed) => _upSpeed = upSpeed;

    public void setRangeUpDown(bool isUp) => _isRangeUp = isUp;

    public void setInReload(bool isReload)
    {
        _inRelaod = isReload;
        circleImage.Enabled = !isReload;
        if (!isReload)
            rangeTrans.Node.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        if (!_haveInit || GamePlayInstance.instance is not { } run)
            return;

        Node.Position = run.inputManager.mousePointPos with { Z = 0 };
        var range = _isRangeUp
            ? Math.Min(curRange + _upSpeed * Time.Delta, _rangeMax)
            : Math.Max(curRange - _downSpeed * Time.Delta, _rangeMin);
        if (range != curRange)
            setRange(range);
        if (_inRelaod)
            rangeTrans.Node.LocalRotation *= Quaternion.Euler(0, 0, reloadTurnPerFrame);
    }

    private void setRange(float range)
    {
        curRange = range;
        rangeTrans.Size = _originSize * (range / _originRange);
    }
}
