namespace Brevant.Engine;

/// <summary>Space is left-handed: +X right, +Y up, +Z forward.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same direction at length 1; zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        /// <summary>The vector laid on the ground plane.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public bool IsNearZero => vector.LengthSquared() < ShortestDirection * ShortestDirection;

        public Vector3 LimitedTo(float length) => vector.Length() is var own && own > length ? vector * (length / own) : vector;

        /// <summary>Degrees between two directions, 0 to 180; 0 when either has no direction.</summary>
        public float AngleTo(Vector3 other) => vector.IsNearZero || other.IsNearZero
            ? 0
            : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));

        /// <summary>As <c>AngleTo</c>, but negative when <paramref name="other"/> lies to the left, seen down the axis.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 AnyPerpendicular =>
            Vector3.Cross(vector.Normalized, MathF.Abs(vector.Normalized.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX).Normalized;

        /// <summary>What is left of the vector without its part along a unit direction.</summary>
        public Vector3 Across(Vector3 direction) => vector - direction * Vector3.Dot(vector, direction);

        public Vector3 MovedTowards(Vector3 goal, float maxDistance) => vector + (goal - vector).LimitedTo(maxDistance);

        /// <summary>One step of a critically damped spring: reaches the goal in about that time and never overshoots.</summary>
        public Vector3 DampedTowards(Vector3 goal, ref Vector3 velocity, float smoothTime, float deltaTime)
        {
            var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
            var offset = vector - goal;
            var drift = velocity + offset * stiffness;
            var decay = MathF.Exp(-stiffness * deltaTime);
            velocity = (velocity - drift * (stiffness * deltaTime)) * decay;
            return goal + (offset + drift * deltaTime) * decay;
        }
    }

    extension(float value)
    {
        /// <summary>The same spring for a single number.</summary>
        public float DampedTowards(float goal, ref float velocity, float smoothTime, float deltaTime)
        {
            var velocities = new Vector3(velocity);
            var next = new Vector3(value).DampedTowards(new(goal), ref velocities, smoothTime, deltaTime);
            velocity = velocities.X;
            return next.X;
        }
    }

    extension(Vector2 vector)
    {
        public Vector2 LimitedTo(float length) => vector.Length() is var own && own > length ? vector * (length / own) : vector;
    }
}
