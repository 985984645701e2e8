namespace Brevant.Engine;

// Moving over the surface, and keeping off its walls and edges.
internal sealed partial class NavGrid
{
    /// <summary>The longest move that <see cref="Slide"/> takes: less than a cell, so that none is skipped.</summary>
    public const float Stride = 0.4f;

    private const float HalfCell = CellSize / 2;

    /// <summary>How much of its radius a straight line may shave off, since it runs between the centres of cells.</summary>
    private const float Graze = 0.1f;

    /// <summary>From the nearest point of the cell-sized square with this centre.</summary>
    public static Vector2 FromSquare(Vector2 center, Vector2 point)
    {
        var (x, z) = (point.X - center.X, point.Y - center.Y);
        return new(x - Math.Clamp(x, -HalfCell, HalfCell), z - Math.Clamp(z, -HalfCell, HalfCell));
    }

    /// <summary>Moves by up to a <see cref="Stride"/>, sliding along whatever is in the way. Never leaves the surface.</summary>
    public NavSpot Slide(NavSpot from, Vector2 move)
    {
        var cell = from.Cell;
        var x = Cross(ref cell, from.Point.X + move.X, cells[cell].Center.X, side: 0);
        var z = Cross(ref cell, from.Point.Y + move.Y, cells[cell].Center.Y, side: 1);
        return new(cell, new(x, z));
    }

    /// <summary>The distance to the nearest wall or drop, up to the limit, and the direction that leads away from it.</summary>
    public float Clearance(NavSpot spot, float limit, out Vector2 away)
    {
        away = Vector2.Zero;
        ref var own = ref cells[spot.Cell];
        if (own.Clearance >= MathF.Min(limit + CellSize, MaxClearance))
            return limit;

        // A cell away from the border knows only one wall. In a corner, a neighbour knows the other.
        MeasureWallsOf(own, spot, ref limit, ref away);
        for (var side = 0; side < NavCell.Sides.Count; side++)
        {
            if (own.Links[side] != None)
                MeasureWallsOf(cells[own.Links[side]], spot, ref limit, ref away);
        }
        return limit;
    }

    /// <summary>A spot close by with this much room around it, or failing that the roomiest.</summary>
    public NavSpot WithRoom(NavSpot spot, float radius)
    {
        var (best, mostRoom) = (spot, -1f);
        for (var tries = 2 * (radius / HalfCell + 2); tries > 0; tries--)
        {
            var room = Clearance(spot, radius, out var away);
            if (room >= radius - 1e-3f)
                return spot;
            if (room > mostRoom + 0.01f)
                (best, mostRoom) = (spot, room);
            spot = Slide(spot, away * MathF.Min(radius - room, HalfCell));
        }
        return best;
    }

    /// <summary>Whether one can walk straight there. An end that is short of room excuses the stretch next to it.</summary>
    /// <param name="leastRoom">The narrowest clearance on the way, up to the radius.</param>
    public bool IsStraightWalk(NavSpot from, NavSpot to, float radius, out float leastRoom)
    {
        const float widening = 0.2f;

        var length = Vector2.Distance(from.Point, to.Point);
        var (startRoom, endRoom) = (Clearance(from, radius, out _), Clearance(to, radius, out _));
        leastRoom = MathF.Min(startRoom, endRoom);
        var strides = (int)MathF.Ceiling(length / Stride);
        var spot = from;
        for (var i = 1; i <= strides; i++)
        {
            var share = (float)i / strides;
            var wanted = Vector2.Lerp(from.Point, to.Point, share);
            spot = Slide(spot, wanted - spot.Point);
            var room = Clearance(spot, radius, out _);
            var needed = MathF.Min(startRoom + widening * length * share, endRoom + widening * length * (1 - share));
            if (room < MathF.Min(needed, radius) - Graze || Vector2.DistanceSquared(spot.Point, wanted) > 1e-6f)
                return false;
            leastRoom = MathF.Min(leastRoom, room);
        }
        return MathF.Abs(ToWorld(spot).Y - ToWorld(to).Y) <= StepHeight;
    }

    private void MeasureWallsOf(in NavCell cell, NavSpot spot, ref float nearest, ref Vector2 away)
    {
        if (cell.Clearance > HalfCell)
        {
            if (cell.Clearance < MaxClearance)
                MeasureWall(cell.Wall, spot, ref nearest, ref away);
            return;
        }
        for (var side = 0; side < NavCell.Sides.Count; side++)
        {
            var (x, z) = NavCell.Sides.Steps[side];
            if (cell.Links[side] == None)
                MeasureWall(cell.Center + new Vector2(x, z) * CellSize, spot, ref nearest, ref away);
        }
    }

    private void MeasureWall(Vector2 wall, NavSpot spot, ref float nearest, ref Vector2 away)
    {
        var offset = FromSquare(wall, spot.Point);
        if (offset.Length() is var distance && distance < nearest)
            (nearest, away) = (distance, distance > 1e-4f ? offset / distance : (cells[spot.Cell].Center - wall).Direction);
    }

    private float Cross(ref int cell, float wanted, float center, int side)
    {
        if (MathF.Abs(wanted - center) <= HalfCell)
            return wanted;
        var next = cells[cell].Links[wanted > center ? side : side + 2];
        if (next == None)
            return Math.Clamp(wanted, center - HalfCell, center + HalfCell);
        cell = next;
        return wanted;
    }
}
