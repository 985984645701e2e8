namespace Brevant.Engine;

/// <summary>Angles are in degrees. The product <c>a * b</c> applies b first, then a.</summary>
public static class Rotations
{
    private const float SameRotationDot = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Quaternion Around(Vector3 axis, float degrees) => axis.IsNearZero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>Rolls about Z, pitches about X (positive dips the nose), then yaws about Y (positive is right).</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.Up);

        /// <summary>Turns +Z onto one direction and keeps +Y near the other. A forward of zero gives no turn.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction onto another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            return Quaternion.Around(axis.IsNearZero ? from.AnyPerpendicular : axis, from.AngleTo(to));
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public float AngleTo(Quaternion other) => MathF.Abs(Quaternion.Dot(rotation, other)) is var dot and <= SameRotationDot
            ? float.RadiansToDegrees(2 * MathF.Acos(dot))
            : 0;

        /// <summary>The given share of the way to the goal; never past it.</summary>
        public Quaternion BlendedTowards(Quaternion goal, float share) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, goal, Math.Clamp(share, 0, 1)));

        public Quaternion TurnedTowards(Quaternion goal, float maxDegrees) =>
            rotation.AngleTo(goal) is var angle && angle > maxDegrees ? rotation.BlendedTowards(goal, maxDegrees / angle) : goal;
    }
}
