namespace Tarvo.Engine;

/// <summary>Rotations in degrees. The all-zero quaternion of an unset field acts as the identity.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion q)
    {
        /// <summary>This rotation at unit length.</summary>
        public Quaternion Normalized => q.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(q);

        public Quaternion Inverted => Quaternion.Conjugate(q.Normalized);

        /// <summary>The angles, each in 0..360, from which <c>Euler</c> makes this rotation.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q.Normalized);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll are one turn; it all goes to yaw.
                var (yaw, roll) =
                    level < 1e-3f
                        ? (MathF.Atan2(-m.M13, m.M11), 0f)
                        : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
                return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        public Vector3 Rotate(Vector3 vector) => q == default ? vector : Vector3.Transform(vector, q);

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => rotation.Rotate(vector);

        /// <summary>Turns about z, then x, then y. A positive y turns +z towards +x.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(unit, degrees * Maths.Deg2Rad);

        public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

        /// <summary>Points +z along <paramref name="forward"/>; the identity when that is zero.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            var axes = Matrix4x4.Create(new Vector4(x, 0f), new Vector4(y, 0f), new Vector4(z, 0f), Vector4.UnitW);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another; the identity when one is zero.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var dot = Vector3.Dot(from, to);
            return dot < -0.999999f
                ? AngleAxis(180f, from.AnyPerpendicular)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + dot));
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var dot = MathF.Abs(Quaternion.Dot(a.Normalized, b.Normalized));
            return dot > 0.999999f ? 0f : 2f * MathF.Acos(dot) * Maths.Rad2Deg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Angle(from, to);
            return angle <= maxDegrees || angle == 0f
                ? to
                : Quaternion.Slerp(from.Normalized, to.Normalized, maxDegrees / angle);
        }
    }

    // Rounding noise just below zero must not wrap to 360.
    private static float ToDegrees(float radians) =>
        radians * Maths.Rad2Deg is var degrees and < -0.005f ? degrees + 360f : MathF.Max(0f, radians * Maths.Rad2Deg);
}
