namespace Griddle.Engine.Maths;

/// <summary>The world is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    const float TinyLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero when there is no direction to keep.</summary>
        public Vector3 Normalized => vector.Length() is var length and > TinyLength ? vector / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, never overshoots.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Scalar.Clamp01(amount));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>In degrees, 0 to 180.</summary>
        public static float AngleBetween(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.DegreesPerRadian;

        public Vector3 LimitedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;
    }

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
