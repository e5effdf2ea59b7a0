/*
 * Builds, compares and takes apart unit quaternions, with degrees outside and radians inside.
 * LookRotation and FromTo lean on each other's neighbours: a look with no usable sideways axis
 * falls to FromTo, and a half turn there falls to AngleAxis. Normalized gives zero for a vector
 * without direction, and those fallbacks depend on it.
 */
namespace Velmora.Platform.Maths;

/// <summary>Rotations in degrees: a positive yaw turns +z towards +x, a positive pitch looks down.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        // The conjugate is the inverse only while the quaternion has unit length.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (forward, right, up) = (
                    rotation * Vector3.UnitZ,
                    rotation * Vector3.UnitX,
                    rotation * Vector3.UnitY
                );
                // Rounding can push the sine just past 1, where Asin gives not-a-number.
                var pitch = MathF.Asin(Scalar.Clamp(-forward.Y, -1, 1));
                // Looking straight up or down, yaw and roll turn about the same line, so yaw takes
                // the whole turn, read from the right axis.
                var vertical = Math.Abs(forward.Y) > 0.99999f;
                var yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                var roll = vertical ? 0 : MathF.Atan2(right.Y, up.Y);
                return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                yaw * Scalar.ToRadians,
                pitch * Scalar.ToRadians,
                roll * Scalar.ToRadians
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float degrees) =>
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Scalar.ToRadians);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>The rotation that turns +z to <paramref name="forward"/>; no turn for a zero vector.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // Up is parallel to forward, or one of them is zero; a zero forward ends as no turn.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (start, end) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(start, end);
            // The cross product and 1 + cosine are in the ratio of the half angle's sine and
            // cosine: at 90 degrees, 1 to 1.
            if (cosine > -0.99999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(start, end), 1 + cosine));
            // Opposite directions leave no axis, so one is made by crossing with an axis that
            // start is not close to.
            var aside = Math.Abs(start.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
            return Quaternion.AngleAxis(180, Vector3.Cross(start, aside));
        }

        // A quaternion and its negative are the same rotation, hence the absolute value.
        public static float Angle(Quaternion from, Quaternion to) =>
            2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(from, to)), 1)) * Scalar.ToDegrees;

        /// <summary>Like <c>Slerp</c>, but never overshoots either end.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float share) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(share)));
    }

    /// <summary>
    /// Expects -360 degrees or more: -30 becomes 330, and 360 becomes 0.
    /// </summary>
    private static float Degrees(float radians) => (radians * Scalar.ToDegrees + 360) % 360;
}
