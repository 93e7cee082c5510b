namespace Quorvane.Engine.Maths;

/// <summary>Rotations in degrees. A positive yaw turns +z toward +x, and a positive pitch turns +z down.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion FromYaw(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees) / 2);
            return new Quaternion(0, sin, 0, cos);
        }

        /// <summary>Points +z along a direction, without roll.</summary>
        public static Quaternion Looking(Vector3 direction) => direction.Y == 0
            ? Quaternion.FromYaw(direction.Yaw)
            : Quaternion.Euler(float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.XZ.Length())), direction.Yaw, 0);

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each in [0, 360).</summary>
        public Vector3 ToEuler()
        {
            var (right, up, forward) = (rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY), rotation.Rotate(Vector3.UnitZ));
            var level = forward.XZ.Length();
            var pitch = float.RadiansToDegrees(MathF.Atan2(-forward.Y, level));

            // Looking straight up or down, yaw and roll are the same turn; call it all yaw.
            var (yaw, roll) = level < 1e-4f
                ? (right.Yaw - 90, 0)
                : (forward.Yaw, float.RadiansToDegrees(MathF.Atan2(right.Y, up.Y)));
            return new Vector3(Scalars.Wrap(pitch, 360), Scalars.Wrap(yaw, 360), Scalars.Wrap(roll, 360));
        }
    }
}
