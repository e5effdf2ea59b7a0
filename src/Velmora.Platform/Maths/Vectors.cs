namespace Velmora.Platform.Maths;

/// <summary>Directions and angles (in degrees) for vectors: y is up, z forward, x to the right.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction of the vector; zero, rather than not-a-number, when it has none.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>The vector's shadow on the ground.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The yaw that turns +z to the vector, from -180 to 180.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Scalar.ToDegrees;

        /// <summary>The vector turned about the up axis.</summary>
        public Vector3 Yawed(float degrees)
        {
            var (sine, cosine) = MathF.SinCos(degrees * Scalar.ToRadians);
            return new Vector3(vector.X * cosine + vector.Z * sine, vector.Y, vector.Z * cosine - vector.X * sine);
        }

        public Vector3 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>Like <c>Lerp</c>, but never overshoots either end.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float share) =>
            from + (to - from) * Scalar.Clamp01(share);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        public static Vector3 Project(Vector3 value, Vector3 onto) =>
            onto.Normalized * Vector3.Dot(value, onto.Normalized);

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Vector3.Project(value, normal);

        /// <summary>The angle between two vectors, 0 when either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            return lengths < 1e-15f
                ? 0
                : MathF.Acos(Scalar.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * Scalar.ToDegrees;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);

        /// <summary>The signed angle about the up axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to) => Vector3.SignedAngle(from, to, Vector3.UnitY);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction of the vector; zero, rather than not-a-number, when it has none.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;
    }
}
