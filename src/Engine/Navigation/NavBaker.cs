/*
 * Builds walkable cells out of solids. Bake sizes the ground plan to the solids' combined box,
 * cuts the solids into slices column by column, and keeps as floors the slices with room to stand
 * on. It then links cells whose floors meet within a step, spreads wall distances inward from the
 * unlinked sides, and numbers the connected groups. Floors must exist before links, and links
 * before clearances and islands. Cells refer to one another by index, so their order must not
 * change once FindFloors has set it.
 */
using System.Runtime.InteropServices;

namespace Brevant.Engine;

/// <summary>Turns solids into a <see cref="NavGrid"/>: finds the floors, joins them, and measures the room on them.</summary>
internal sealed class NavBaker
{
    private const float CellSize = NavGrid.CellSize;
    private const int None = NavGrid.None;

    private readonly NavColumns _columns;

    // Each column's slices form a chain that starts here. Slice 0 is the end of every chain.
    private readonly int[] _firstSlice;
    /// <summary>
    /// The placeholder in slot 0 makes real slices start at 1, so the zeros of a new _firstSlice
    /// already mean empty chains.
    /// </summary>
    private readonly List<Slice> _slices = [default];
    private NavCell[] _cells = [];

    private NavBaker(NavColumns columns)
    {
        _columns = columns;
        _firstSlice = new int[columns.Width * columns.Depth];
    }

    public static NavGrid Bake(List<NavSolid> solids)
    {
        var (min, max) = solids.Count > 0 ? (solids[0].Min, solids[0].Max) : default;
        foreach (var solid in solids)
            (min, max) = (Vector3.Min(min, solid.Min), Vector3.Max(max, solid.Max));

        var baker = new NavBaker(new NavColumns(min, max));
        solids.ForEach(baker.CutIntoSlices);
        baker.FindFloors();
        baker.MeasureClearance(baker.LinkCells());
        // The cell array is passed before NumberIslands runs, so that method must write in place
        // and not replace the array.
        return new NavGrid(baker._columns, baker._cells, baker.NumberIslands());
    }

    private void CutIntoSlices(NavSolid solid)
    {
        // The small inset keeps a solid that ends exactly on a column boundary out of the column
        // beyond it.
        var (firstX, firstZ) = _columns.At(solid.Min.X + 0.01f, solid.Min.Z + 0.01f);
        var (lastX, lastZ) = _columns.At(solid.Max.X - 0.01f, solid.Max.Z - 0.01f);
        for (var z = firstZ; z <= lastZ; z++)
        {
            for (var x = firstX; x <= lastX; x++)
            {
                var center = _columns.CenterOf(x, z);
                if (!solid.Fills(center.X, center.Y, out var bottom, out var top))
                    continue;
                // A new slice goes in front: it points at the old head, then becomes the head.
                // Slices 1 and 2 in one column chain as 2, 1, 0.
                ref var first = ref _firstSlice[z * _columns.Width + x];
                _slices.Add(new Slice(bottom, top, solid.FloorAt(center.X, center.Y), solid.Slope, first));
                first = _slices.Count - 1;
            }
        }
    }

    private void FindFloors()
    {
        // The span views the list's own storage, so nothing may be added to _slices while it is in
        // use.
        var slices = CollectionsMarshal.AsSpan(_slices);
        _cells = new NavCell[slices.Length];
        var count = 0;
        for (var column = 0; column < _firstSlice.Length; column++)
        {
            for (var i = _firstSlice[column]; i != 0; i = slices[i].Next)
            {
                if (!IsOpenFloor(slices, _firstSlice[column], i))
                    continue;
                ref var cell = ref _cells[count++];
                cell.Center = _columns.CenterOf(column % _columns.Width, column / _columns.Width);
                (cell.Height, cell.Slope) = (slices[i].Floor, slices[i].Slope);
                (cell.Clearance, cell.Island) = (NavGrid.MaxClearance, None);
            }
            // A column without floors repeats the count and so gets an empty range. Columns with
            // 2, 0 and 1 floors give 0, 2, 2, 3.
            _columns.FirstCell[column + 1] = count;
        }
        Array.Resize(ref _cells, count);
    }

    private static bool IsOpenFloor(ReadOnlySpan<Slice> slices, int first, int candidate)
    {
        var floor = slices[candidate].Floor;
        // Such a slice gives no floor, yet its Top can still block others below.
        if (float.IsNaN(floor))
            return false;
        for (var i = first; i != 0; i = slices[i].Next)
        {
            var other = slices[i];
            // Of two equal floors only the lower index survives: with slices 3 and 5 level, 3
            // rejects 5 but 5 does not reject 3. A ceiling exactly at headroom does not block.
            var covers = other.Top > floor + NavGrid.StepHeight || other.Floor > floor || (other.Floor == floor && i < candidate);
            if (i != candidate && covers && other.Bottom < floor + NavGrid.Headroom)
                return false;
        }
        return true;
    }

    /// <summary>Returns the cells that border on a wall or a drop.</summary>
    private Queue<int> LinkCells()
    {
        var border = new Queue<int>();
        for (var index = 0; index < _cells.Length; index++)
        {
            ref var cell = ref _cells[index];
            var (x, z) = _columns.At(cell.Center.X, cell.Center.Y);
            for (var side = 0; side < NavCell.Sides.Count; side++)
            {
                var (stepX, stepZ) = NavCell.Sides.Steps[side];
                // Heights are compared at the middle of the shared edge, so two cells on one even
                // ramp differ by 0 there, however steep it is.
                var sill = new Vector2(cell.Center.X + stepX * CellSize / 2, cell.Center.Y + stepZ * CellSize / 2);
                cell.Links[side] = CellLevelWith(x + stepX, z + stepZ, sill, cell.HeightAt(sill));
                if (cell.Links[side] != None)
                    continue;
                (cell.Wall, cell.Clearance) = (_columns.CenterOf(x + stepX, z + stepZ), CellSize / 2);
                // A cell blocked on two sides is queued twice and keeps the later side's wall;
                // both are half a cell away.
                border.Enqueue(index);
            }
        }
        return border;
    }

    private int CellLevelWith(int x, int z, Vector2 sill, float height)
    {
        // Outside the plan the range is empty, so the plan's edge counts as a drop.
        for (var (index, end) = _columns.CellsOf(x, z); index < end; index++)
        {
            if (MathF.Abs(_cells[index].HeightAt(sill) - height) <= NavGrid.StepHeight)
                return index;
        }
        return None;
    }

    /// <summary>Spreads inward from the border, each cell offering its nearest wall to its neighbours.</summary>
    private void MeasureClearance(Queue<int> open)
    {
        while (open.TryDequeue(out var index))
        {
            var wall = _cells[index].Wall;
            for (var side = 0; side < NavCell.Sides.Count; side++)
            {
                var link = _cells[index].Links[side];
                if (link == None || _cells[link].Clearance <= _cells[index].Clearance)
                    continue;
                ref var neighbour = ref _cells[link];
                var clearance = NavGrid.FromSquare(wall, neighbour.Center).Length();
                // Only a strictly shorter distance is taken and queued again, which is why the
                // spreading ends.
                if (clearance <= 0 || clearance >= neighbour.Clearance)
                    continue;
                (neighbour.Wall, neighbour.Clearance) = (wall, clearance);
                open.Enqueue(link);
            }
        }
    }

    private int NumberIslands()
    {
        var islands = 0;
        var open = new Queue<int>();
        for (var seed = 0; seed < _cells.Length; seed++)
        {
            if (_cells[seed].Island != None)
                continue;
            // Numbering a cell before it is queued keeps it from being queued twice.
            _cells[seed].Island = islands;
            open.Enqueue(seed);
            while (open.TryDequeue(out var index))
            {
                for (var side = 0; side < NavCell.Sides.Count; side++)
                {
                    var link = _cells[index].Links[side];
                    if (link == None || _cells[link].Island != None)
                        continue;
                    _cells[link].Island = islands;
                    open.Enqueue(link);
                }
            }
            islands++;
        }
        return islands;
    }

    /// <summary>The part of one solid that stands in one column.</summary>
    private readonly record struct Slice(float Bottom, float Top, float Floor, Vector2 Slope, int Next);
}
