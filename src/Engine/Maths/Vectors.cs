namespace Whirran.Engine;

/// <summary>The world is left-handed: +x right, +y up, +z forward (up the screen).</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        /// <summary>The unit vector, or zero when too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : default;

        public bool IsNegligible => vector.LengthSquared() < ShortestDirection * ShortestDirection;

        /// <summary>The ground-plane coordinates.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Degrees from +z towards +x, from 0 up to 360.</summary>
        public float Heading => Maths.Wrap(MathF.Atan2(vector.X, vector.Z) * Maths.RadiansToDegrees, 360) % 360;

        public static Vector3 FromHeading(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            return new Vector3(sin, 0, cos);
        }

        public Vector3 MovedTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero when too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : default;

        public bool IsNegligible => vector.LengthSquared() < ShortestDirection * ShortestDirection;

        public Vector3 OnGround(float height = 0) => new(vector.X, height, vector.Y);
    }
}
