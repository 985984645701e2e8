using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brevant.Engine;

/// <summary>The gap between any two shapes, found by iteration.</summary>
internal static class ConvexSolver
{
    /// <summary>Boxes are rounded by this much, so that two which touch still have a gap between their cores.</summary>
    private const float Rounding = 0.02f;

    public static Gap GapBetween(in Shape a, in Shape b)
    {
        var (coreA, coreB) = (new Core(a), new Core(b));
        var toLocal = b.Rotation.Inverted;
        var turn = toLocal * a.Rotation;
        if (!NarrowPhase.Collision(coreB, coreA, new JQuaternion(turn.X, turn.Y, turn.Z, turn.W), b.ToLocal(a.Center),
            out var onB, out _, out var towardsA, out var depth))
        {
            return b.GapTo(a.Center).Less(a.Radius);
        }
        var normal = b.Rotation.Rotate(towardsA);
        return new Gap(-depth - coreA.Radius - coreB.Radius, normal, b.Center + b.Rotation.Rotate(onB) + normal * coreB.Radius);
    }

    private readonly struct Core : ISupportMappable
    {
        /// <summary>The solver needs some volume to work with.</summary>
        private const float Thinnest = 1e-3f;

        private readonly Vector3 _half;

        public Core(in Shape shape)
        {
            var half = shape.HalfCore;
            var rounding = MathF.Min(Rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) / 2);
            _half = Vector3.Max(half - new Vector3(rounding), new Vector3(Thinnest));
            Radius = shape.Radius + rounding;
        }

        public float Radius { get; }

        public void SupportMap(in JVector direction, out JVector result) => result = Vector3.CopySign(_half, direction);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
