using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Input;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Services;

/// <summary>A character for trying out clips: the left button leads it, the right one attacks, 1 hurts it and 2 kills it.</summary>
public sealed class SpiderScript : Component
{
    private const float rayLength = 100;
    private const float fadeSeconds = 0.1f;
    private const float brakingDistance = 2;
    private const float speedUpRate = 10;
    private const float brakeRate = 7;
    private const float steerRate = 5;
    private const float idleSeconds = 4;

    /// <summary>An approach never quite reaches 0, and the animator walks at any speed above it.</summary>
    private const float standstill = 0.1f;

    public required Animator a { get; init; }
    public required NavigationAgent ag { get; init; }

    public float dir { get; private set; }
    public float idle { get; private set; }
    public float curSpeed { get; private set; }

    /// <summary>1 if the target lies to the right, -1 if to the left, 0 if straight ahead or behind.</summary>
    public static int AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) => Math.Sign(Vector3.Dot(up, Vector3.Cross(fwd, targetDir)));

    protected override void OnFrame()
    {
        obey(Devices.Mouse, Devices.Keyboard);

        curSpeed = ag.remainingDistance > brakingDistance
            ? Scalars.Lerp(curSpeed, ag.speed, speedUpRate * Time.Delta)
            : Scalars.Lerp(curSpeed, 0, brakeRate * Time.Delta);
        dir = Scalars.Lerp(dir, angleToward(ag.steeringTarget - Node.Position), steerRate * Time.Delta);
        idle = 1 - Math.Abs(1 - 2 * (float)(Time.Now % idleSeconds) / idleSeconds);

        a.SetFloat("curSpeed", curSpeed < standstill ? 0 : curSpeed);
        a.SetFloat("dir", dir);
        a.SetFloat("idle", idle);
    }

    private void obey(Mouse mouse, Keyboard keyboard)
    {
        if (mouse.IsDown(MouseButton.Left) && Camera.Main is { } camera
            && World.Current.Physics.Raycast(camera.ScreenToRay(mouse.Position), rayLength, Layer.GridCheck, out var hit))
        {
            ag.destination = hit.Point;
        }

        if (mouse.WasPressed(MouseButton.Right))
            playEither("Attack01", "Attack02");
        if (keyboard.WasPressed(Key.Digit1))
            playEither("Hit01", "Hit02");
        if (keyboard.IsDown(Key.Digit2))
            playEither("Death01", "Death02");
    }

    private void playEither(string clip, string otherClip) => a.CrossFade(Rng.Looks.Chance(0.5f) ? clip : otherClip, fadeSeconds);

    private float angleToward(Vector3 way) =>
        AngleDir(Node.Forward, way, Vector3.UnitY) * Math.Abs(Scalars.AngleBetween(Node.Yaw, way.Yaw));
}
