/*
 * Draws a particle's random values once, at birth, and turns them into a mesh, a streak or a spot
 * from its age alone. ParticlePool builds each one in Emit, drops those whose IsGone is true, then
 * calls Draw on the rest. Growth, colour, drag and stretch are read from the shared emitter at
 * draw time, while speed, size, gravity and spin are fixed in the constructor.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Graphics;

/// <summary>A particle as it was born. Its flight has a closed form, so it is never stepped, only worked out when drawn.</summary>
internal readonly struct Particle
{
    private readonly Emitter _emitter;
    private readonly ParticleSystem? _owner;
    /// <summary>
    /// The owner's Epoch at birth, or 0 without an owner; a later Clear makes the two differ, which
    /// ends the particle.
    /// </summary>
    private readonly int _epoch;
    private readonly double _bornAt;
    private readonly float _life;
    private readonly Vector3 _origin;
    private readonly Vector3 _velocity;
    private readonly float _gravity;
    private readonly float _size;
    private readonly float _turn;
    private readonly float _spin;

    public Particle(Emitter emitter, in Pose source, Vector3 away, double bornAt, ParticleSystem? owner)
    {
        var velocity = Stray(emitter.Direction, emitter.Spread) * emitter.Speed.Draw() + away * emitter.Outward.Draw();

        (_emitter, _owner, _epoch, _bornAt) = (emitter, owner, owner?.Epoch ?? 0, bornAt);
        _life = emitter.Life.Draw();
        _origin = source.Apply(emitter.Offset + away * emitter.Radius.Draw());
        // Scaled before it is rotated, so the scale acts along the source's own axes.
        _velocity = source.Rotation.Rotate(velocity * source.Scale);
        _gravity = emitter.Gravity * source.Scale.Y;
        _size = emitter.Size.Draw() * source.Scale.X;
        _turn = emitter.Turn.Draw() + (emitter.Brush.IsFlat ? source.Rotation.Rotate(Vector3.UnitZ).Yaw : 0);
        _spin = emitter.Spin.Draw();
    }

    public bool IsGone => Time.Now - _bornAt >= _life || (_owner is not null && _owner.Epoch != _epoch);

    public void Draw(DrawList list)
    {
        var seconds = (float)(Time.Now - _bornAt);
        // A delayed burst is born in the future: it already holds a place in the pool but stays
        // unseen until its time comes.
        if (seconds < 0)
            return;

        var age = seconds / _life;
        var (position, velocity) = FlightAt(seconds);
        var size = _size * _emitter.Growth.Evaluate(age);
        var turn = _turn + _spin * seconds;
        var color = _emitter.ColorAt(age);
        if (_emitter.Attached && _owner is not null)
        {
            // Attached particles are emitted from the identity pose, so their flight is in the
            // node's space and follows the node as it moves.
            var matrix = _owner.Node.DrawMatrix;
            (position, velocity) = (Vector3.Transform(position, matrix), Vector3.TransformNormal(velocity, matrix));
            size *= matrix.X.Length();
            turn += _emitter.Brush.IsFlat ? matrix.Z.AsVector3().Yaw : 0;
        }

        if (_gravity > 0)
            position.Y = Math.Max(position.Y, size * 0.3f);

        if (_emitter.Mesh is { } mesh)
        {
            var pose = new Pose(position, Quaternion.Euler(turn, _turn * 3, 0), new Vector3(size));
            list.AddMesh(mesh, _emitter.Material, pose.ToMatrix(), new MeshLook(color), ShadowMode.None);
        }
        else if (_emitter.Stretch > 0)
        {
            // Half the streak's length: size 2 with Stretch 3 reaches 3 units each way.
            var half = velocity.Normalized * (size * _emitter.Stretch / 2);
            list.Quads.AddStreak(_emitter.Brush, position - half, position + half, size, color);
        }
        else
        {
            list.Quads.AddSpot(_emitter.Brush, position, size, turn, color);
        }
    }

    /// <summary>A unit vector, spread evenly over a cone.</summary>
    private static Vector3 Stray(Vector3 direction, float degrees)
    {
        if (degrees == 0)
            return direction.Normalized;

        // Equal steps in the cosine cover equal areas of the sphere, where drawing the angle
        // evenly would crowd the axis. For 60 degrees it lies between 0.5 and 1.
        var ahead = Rng.Looks.Range(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        var aside = Rng.Looks.Direction().XZ * MathF.Sqrt(Math.Max(0, 1 - ahead * ahead));
        return Quaternion.Looking(direction).Rotate(new Vector3(aside, ahead));
    }

    private (Vector3 Position, Vector3 Velocity) FlightAt(float seconds)
    {
        var speedLeft = _emitter.Drag > 0 ? MathF.Exp(-_emitter.Drag * seconds) : 1;
        // The integral of the decaying speed; without drag it is plain time, which also avoids
        // dividing by zero.
        var coasted = _emitter.Drag > 0 ? (1 - speedLeft) / _emitter.Drag : seconds;
        var fall = new Vector3(0, -_gravity * seconds, 0);
        // Half of fall times seconds is the usual ½gt²: gravity 10 after 2 seconds gives 20 units
        // down. Drag slows only the launch velocity, not the fall.
        return (_origin + _velocity * coasted + fall * (seconds / 2), _velocity * speedLeft + fall);
    }
}
