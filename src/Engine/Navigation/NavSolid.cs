namespace Brevant.Engine;

/// <summary>Level geometry as the baker sees it: a turned box, or an upright round post that is never a floor.</summary>
internal sealed class NavSolid
{
    /// <summary>The upward part of the normal of the steepest floor: 45 degrees.</summary>
    private const float SteepestFloor = 0.7f;

    /// <summary>Floors reach this far past their edges, which closes the hairline cracks between them.</summary>
    private const float Seam = 0.1f;

    /// <summary>Just under half a cell, so that a solid which only touches a cell leaves it free.</summary>
    private const float Reach = NavGrid.CellSize / 2 - 0.01f;

    private readonly Vector3 _center;
    private readonly bool _isRound;

    // The most upright axis comes first, pointing up.
    private readonly (Vector3 Direction, float Extent)[] _axes;

    public NavSolid(Vector3 center, Quaternion rotation, Vector3 extents, bool isRound = false)
    {
        (_center, _isRound) = (center, isRound);
        _axes = [Axis(Vector3.Up, extents.Y), Axis(Vector3.Right, extents.X), Axis(Vector3.Forward, extents.Z)];
        for (var i = 1; i < _axes.Length; i++)
        {
            if (_axes[i].Direction.Y > _axes[0].Direction.Y)
                (_axes[0], _axes[i]) = (_axes[i], _axes[0]);
        }
        var reach = new Bounds(Vector3.Zero, extents).Transformed(Matrix4x4.CreateFromQuaternion(rotation)).Extents;
        (Min, Max) = (center - reach, center + reach);
        var up = _axes[0].Direction;
        Slope = new Vector2(up.X, up.Z) / -up.Y;

        (Vector3, float) Axis(Vector3 local, float extent) =>
            (rotation.Rotate(local) is var axis && axis.Y < 0 ? -axis : axis, extent);
    }

    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>How much the top face rises for each unit along X and Z.</summary>
    public Vector2 Slope { get; }

    /// <summary>The heights between which it stands in any part of the cell with this centre, however thin it is.</summary>
    public bool Fills(float x, float z, out float bottom, out float top)
    {
        (x, z, bottom, top) = (x - _center.X, z - _center.Z, Min.Y, Max.Y);
        if (_isRound)
            return MathF.Sqrt(x * x + z * z) < _axes[1].Extent + Reach;
        foreach (var (axis, extent) in _axes)
        {
            var along = axis.X * x + axis.Z * z;
            var widened = extent + Reach * (MathF.Abs(axis.X) + MathF.Abs(axis.Z));
            if (axis.Y > 1e-4f)
            {
                bottom = MathF.Max(bottom, _center.Y - (widened + along) / axis.Y);
                top = MathF.Min(top, _center.Y + (widened - along) / axis.Y);
            }
            else if (MathF.Abs(along) > widened)
                return false;
        }
        return bottom <= top;
    }

    /// <summary>The height of its top face over a point, or NaN where there is none to walk on.</summary>
    public float FloorAt(float x, float z)
    {
        var (up, halfHeight) = _axes[0];
        if (_isRound || up.Y < SteepestFloor)
            return float.NaN;
        (x, z) = (x - _center.X, z - _center.Z);
        var y = (halfHeight - up.X * x - up.Z * z) / up.Y;
        for (var i = 1; i < _axes.Length; i++)
        {
            var (axis, extent) = _axes[i];
            if (MathF.Abs(axis.X * x + axis.Y * y + axis.Z * z) > extent + Seam)
                return float.NaN;
        }
        return _center.Y + y;
    }
}
