/*
 * Works out each frame how a vehicle should look from its health, its driver and how far its node
 * has moved. OnFrame switches the effects and lights, then calls Settle when driving starts or
 * stops, or Ride while it goes on. Ride keeps a velocity and a yaw that lag behind the real ones;
 * the gap tilts the body and steers the wheels.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;

namespace Quorvane.Content.Templates;

/// <summary>Shows a vehicle's weight and its state: the body sways, the wheels roll and steer, a failing engine smokes.</summary>
internal sealed class VehicleLook : Component
{
    private const float SmokesBelow = 0.5f;
    private const float BurnsBelow = 0.25f;

    /// <summary>How quickly, per second, the body catches up with the wheels. What it lags behind tilts it.</summary>
    private const float Stiffness = 7;

    private const float DegreesPerLag = 2.4f;
    private const float MostTilt = 8;
    private const float MostSteering = 30;
    private const float Shudder = 0.014f;
    private const float ShuddersPerSecond = 11;

    private Vector3 _lastPosition;
    private Vector3 _bodyVelocity;
    private float _bodyYaw;
    private float _roll;
    private bool _wasDriven;

    public required Vehicle Vehicle { get; init; }

    public required VehicleModel Model { get; init; }

    /// <summary>All that rides on the springs.</summary>
    public required Node Sprung { get; init; }

    public required Node[] Wheels { get; init; }

    public required Node ParkedMark { get; init; }

    public required Node Lights { get; init; }

    public required Node Smoke { get; init; }

    public required Node Fire { get; init; }

    protected override FrameOrder Order => FrameOrder.Follower;

    protected override void OnFrame()
    {
        var health = Vehicle.curHealth / Vehicle.fixMaxhealth;
        (Smoke.Active, Fire.Active) = (health < SmokesBelow, health < BurnsBelow);
        (Lights.Active, ParkedMark.Active) = (Vehicle.heroDriving, !Vehicle.heroDriving);

        // Settle has to come before the first Ride, or the way from the last remembered position
        // would count as one frame's movement. The check on Delta keeps Ride from dividing by
        // zero.
        if (Vehicle.heroDriving != _wasDriven)
            Settle();
        else if (Vehicle.heroDriving && Time.Delta > 0)
            Ride();
    }

    private void Settle()
    {
        (_wasDriven, _lastPosition, _bodyVelocity, _bodyYaw) = (Vehicle.heroDriving, Node.Position, Vector3.Zero, Node.Yaw);
        Sprung.LocalPose = Pose.Identity;
    }

    private void Ride()
    {
        var move = Node.Position - _lastPosition;
        var velocity = move / Time.Delta;
        // At 60 frames per second this is about 0.12. The clamp stops the body from overshooting
        // in frames longer than 1/7 s.
        var catchUp = Scalars.Clamp01(Stiffness * Time.Delta);
        _lastPosition = Node.Position;
        _bodyVelocity = Vector3.Lerp(_bodyVelocity, velocity, catchUp);
        _bodyYaw = Scalars.LerpAngle(_bodyYaw, Node.Yaw, catchUp);

        // Turned into the vehicle's own directions, so that the forward lag pitches the body and
        // the sideways lag rolls it. A lag of 2 gives 4.8 degrees; a lag of 5 would give 12 and is
        // held to 8.
        var tilt = ((velocity - _bodyVelocity).TurnedBy(-Node.Yaw).XZ * DegreesPerLag).ClampedTo(MostTilt);
        Sprung.LocalEuler = new Vector3(-tilt.Y, 0, tilt.X);
        Sprung.LocalPosition = Vector3.UnitY * Shudder * Motion.Wave((float)(Time.Now * ShuddersPerSecond % 1));
        TurnWheels(Vector3.Dot(move, Node.Forward));
    }

    private void TurnWheels(float distance)
    {
        // Distance over radius is an angle in radians: 0.2 forward on a wheel of radius 0.4 adds
        // about 29 degrees. Reversing gives a negative distance and rolls the wheels back.
        _roll = Scalars.Wrap(_roll + float.RadiansToDegrees(distance / Model.WheelRadius), 360);
        var steering = Model.IsTracked ? 0 : Math.Clamp(Scalars.AngleBetween(_bodyYaw, Node.Yaw), -MostSteering, MostSteering);
        // Only the first two wheels steer, so Wheels must begin with the front pair.
        for (var i = 0; i < Wheels.Length; i++)
            Wheels[i].LocalEuler = new Vector3(_roll, i < 2 ? steering : 0, 0);
    }
}
