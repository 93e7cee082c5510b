using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Run;

/// <summary>Keeps the run's cameras at a fixed offset from the hero, and kicks the field of view when a gun fires.</summary>
public sealed class CameraController : Component
{
    private float _curShootShakeTime;
    private bool _inShootShake;
    private float _shakeScale = 1;
    private float shakeOriginValue;

    /// <summary>The hero's node.</summary>
    public required Node target { get; init; }

    /// <summary>The perspective camera, which is the one that kicks.</summary>
    public required Camera camera { get; init; }

    public required Vector3 originOffest { get; init; }

    /// <summary>Over the kick's time from 0 to 1. The view is at rest where the curve is 1, and wider where it is lower.</summary>
    public required Curve shakeCurve { get; init; }

    public float shootShakeTime { get; init; } = 0.5f;

    public Ray sight => new(Node.Position, Node.Forward);

    protected override FrameOrder Order => FrameOrder.Camera;

    public void startShootShake(float shakeScale)
    {
        _shakeScale = shakeScale;
        _inShootShake = true;
        _curShootShakeTime = 0;
    }

    protected override void OnCreate()
    {
        shakeOriginValue = camera.FieldOfView;
        follow();
    }

    protected override void OnFrame()
    {
        if (_inShootShake)
            shake();
        follow();
    }

    private void follow() => Node.Position = target.DrawPosition + originOffest;

    private void shake()
    {
        var widening = (1 - shakeCurve.Evaluate(_curShootShakeTime / shootShakeTime)) * _shakeScale;
        camera.FieldOfView = shakeOriginValue * (1 + widening);
        _curShootShakeTime += Time.Delta;
        _inShootShake = _curShootShakeTime < shootShakeTime;
    }
}
