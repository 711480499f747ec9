/*
 * Builds quaternions from angles in degrees, an axis or a direction, and reads the angles back,
 * all as extension members of Quaternion. Euler undoes FromEuler up to equivalent angles, so both
 * must keep the same order of axes.
 */
namespace Whirran.Engine;

/// <summary>Euler angles are degrees of pitch (x), yaw (y) and roll (z), applied roll first and yaw last.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The rotation without roll that turns +z to the direction.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, direction.XZ.Length()), 0);

        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                // The matrix holds the negated sine of the pitch in M32; rounding can push it just
                // past 1, where Asin would return NaN.
                float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
                // Within about a quarter degree of straight up or down, yaw and roll turn about
                // the same line, so roll becomes 0 and yaw takes the whole turn.
                var radians = MathF.Abs(m.M32) < 0.99999f
                    ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
                return radians * Maths.RadiansToDegrees;
            }
        }

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);
    }
}
