namespace Griddle.Engine.Maths;

/// <summary>Rotations in degrees. <c>a * b</c> turns by b first; <c>rotation * vector</c> turns the vector.</summary>
public static class Rotations
{
    const float NearlyOne = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The angles that <c>FromAngles</c> would turn into this rotation, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
                var radians = MathF.Abs(m.M32) < NearlyOne
                    ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(FullTurnDegrees(radians.X), FullTurnDegrees(radians.Y), FullTurnDegrees(radians.Z));
            }
        }

        /// <summary>The same turn as one vector: along its axis, and as long as its angle in radians, at most half a turn.</summary>
        public Vector3 AxisTimesRadians
        {
            get
            {
                var shortest = rotation.W < 0 ? Quaternion.Negate(rotation) : rotation;
                var axis = new Vector3(shortest.X, shortest.Y, shortest.Z);
                float sine = axis.Length();
                return sine < 1e-6f ? axis * 2 : axis / sine * (2 * MathF.Atan2(sine, shortest.W));
            }
        }

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion FromAngles(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Scalar.RadiansPerDegree, x * Scalar.RadiansPerDegree, z * Scalar.RadiansPerDegree);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.RadiansPerDegree);

        /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(from, to);
            return cosine > -NearlyOne
                ? Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine))
                : Quaternion.Around(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right), 180);
        }

        /// <summary>A spherical blend that never overshoots.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float amount) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(amount)));

        public static float AngleBetween(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Scalar.DegreesPerRadian;

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Rotations.AngleBetween(from, to) is var angle && angle <= maxDegrees ? to : Rotations.Mix(from, to, maxDegrees / angle);
    }

    /// <summary>Rounding just below zero must read as 0, not as 360.</summary>
    static float FullTurnDegrees(float radians) => radians < -1e-5f ? radians * Scalar.DegreesPerRadian + 360 : Math.Max(0, radians * Scalar.DegreesPerRadian);
}
