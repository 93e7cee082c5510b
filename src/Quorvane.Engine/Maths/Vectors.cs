namespace Quorvane.Engine.Maths;

/// <summary>Vectors in a world whose ground is the x-z plane, with x to the right and z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        /// <summary>The level unit direction of a heading in degrees.</summary>
        public static Vector3 FromYaw(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new Vector3(sin, 0, cos);
        }

        /// <summary>The same direction with length 1, or zero where there is no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Dropped onto the ground.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The heading in degrees, from -180 to 180: 0 along +z, 90 along +x.</summary>
        public float Yaw => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));

        public Vector3 TurnedBy(float yawDegrees) => Quaternion.FromYaw(yawDegrees).Rotate(vector);

        public bool IsWithin(float distance, Vector3 of) => Vector3.DistanceSquared(vector, of) <= distance * distance;

        public Vector3 MovedToward(Vector3 target, float distance) =>
            vector.IsWithin(distance, target) ? target : vector + (target - vector).Normalized * distance;
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction with length 1, or zero where there is no direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>Laid on the ground: y becomes z.</summary>
        public Vector3 OnGround => new(vector.X, 0, vector.Y);

        public Vector2 ClampedTo(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
    }
}
