namespace Brevant.Engine;

/// <summary>Navigation works on the ground plan, in vectors that hold world X and Z.</summary>
internal static class GroundPlan
{
    extension(Vector3 vector)
    {
        public Vector2 Plan => new(vector.X, vector.Z);
    }

    extension(Vector2 vector)
    {
        public Vector3 InSpace => new(vector.X, 0, vector.Y);

        /// <summary>At length 1; zero for a vector too short to have a direction.</summary>
        public Vector2 Direction => vector.Length() is var length and > 1e-5f ? vector / length : Vector2.Zero;
    }
}
