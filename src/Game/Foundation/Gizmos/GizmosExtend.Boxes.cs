/*
 * Draws wireframe boxes as gizmos, from a centre and half extents, from bounds, from a matrix or
 * from eight given corners. The overloads build a corner list and end in DrawEdges, which sets the
 * colour for the duration and joins the corners. A swept box is the start box, the same box at the
 * end of its path, and a line from each starting corner. Corner lists have to follow the bit order
 * that DrawEdges relies on, or it joins the wrong corners.
 */
namespace Brevant;

// Boxes, standing and swept.
public static partial class GizmosExtend
{
    public static void DrawBounds(Bounds bounds, Color color = default) => DrawBox(new Box(bounds.Center, bounds.Extents), color);

    public static void DrawBox(Vector3 origin, Vector3 halfExtents, Quaternion orientation, Color color = default) =>
        DrawBox(new Box(origin, halfExtents, orientation), color);

    public static void DrawBox(Box box, Color color = default) => DrawEdges(box.Corners(), color);

    /// <summary>
    /// The direction is normalised, so its length does not count: from the origin, direction (0, 0,
    /// 5) and distance 3 give (0, 0, 3).
    /// </summary>
    public static Vector3 CastCenterOnCollision(Vector3 origin, Vector3 direction, float hitInfoDistance) =>
        origin + direction.Normalized * hitInfoDistance;

    public static void DrawBoxCastOnHit(Vector3 origin, Vector3 halfExtents, Quaternion orientation,
        Vector3 direction, float hitInfoDistance, Color color = default) =>
        DrawBox(CastCenterOnCollision(origin, direction, hitInfoDistance), halfExtents, orientation, color);

    public static void DrawBoxCastBox(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float distance, Color color = default)
    {
        var box = new Box(origin, halfExtents, orientation);
        DrawBox(box, color);
        DrawBoxCastOnHit(origin, halfExtents, orientation, direction, distance, color);
        // Uses the same unit direction and distance that placed the end box, so the lines match
        // the sweep.
        foreach (var corner in box.Corners())
            DrawDirection(corner, direction.Normalized, distance, color);
    }

    /// <summary>Each corner is named left or right, bottom or upper, back or front.</summary>
    public static void DrawLocalCube(ref Color color, ref Vector3 lbb, ref Vector3 rbb, ref Vector3 lbf, ref Vector3 rbf,
        ref Vector3 lub, ref Vector3 rub, ref Vector3 luf, ref Vector3 ruf) =>
        DrawEdges([lbb, rbb, lbf, rbf, lub, rub, luf, ruf], color);

    /// <summary>A size of zero draws the unit cube.</summary>
    public static void DrawLocalCube(Matrix4x4 space, Vector3 size, Color color = default, Vector3 center = default)
    {
        // Box takes half extents, so a size of (2, 4, 6) is passed as (1, 2, 3), and the unit cube
        // reaches 0.5 each way from the centre.
        var corners = new Box(center, (size.IsNearZero ? Vector3.One : size) / 2).Corners();
        // The matrix is applied after the centre is added, so the centre is in local units and is
        // moved, turned and scaled along with the corners.
        DrawEdges(Array.ConvertAll(corners, corner => Vector3.Transform(corner, space)), color);
    }

    public static void DrawLocalCube(Vector3 position, Quaternion rotation, Vector3 size, Color color = default) =>
        DrawLocalCube(Pose(position, rotation), size, color);

    /// <summary>Always drawn about the object's origin, whatever the centre.</summary>
    public static void DrawLocalCube(SceneObject transform, Vector3 size, Color color = default, Vector3 center = default) =>
        DrawBox(transform.Position, size / 2, transform.Rotation, color);

    /// <summary>Each bit of a corner's index stands for one axis, so an edge joins indices that differ in one bit.</summary>
    private static void DrawEdges(ReadOnlySpan<Vector3> corners, Color color)
    {
        // Restores the previous gizmo colour when the method ends.
        using var scope = new ColorScope(color);
        for (var corner = 0; corner < corners.Length; corner++)
        {
            // Doubles through 1, 2 and 4 for eight corners. The length must be a power of two, or
            // the index below could run past the end.
            for (var axis = 1; axis < corners.Length; axis <<= 1)
            {
                // Drawing only from the end whose bit is clear gives each edge once, 12 in all:
                // corner 0 joins 1, 2 and 4, while corner 3 joins only 7.
                if ((corner & axis) == 0)
                    Gizmos.Line(corners[corner], corners[corner | axis]);
            }
        }
    }

    /// <summary>A turned box. Its back corners mirror the front ones through the origin.</summary>
    public struct Box(Vector3 origin, Vector3 halfExtents)
    {
        /// <summary>
        /// The other constructor runs first and sets the unturned corners, which Rotate then turns.
        /// </summary>
        public Box(Vector3 origin, Vector3 halfExtents, Quaternion orientation) : this(origin, halfExtents) =>
            Rotate(orientation);

        /// <summary>
        /// Front is the negative z side: half extents of (1, 2, 3) put this corner at (-1, 2, -3).
        /// The four front corners are the only ones stored.
        /// </summary>
        public Vector3 localFrontTopLeft { get; private set; } = halfExtents * new Vector3(-1, 1, -1);
        public Vector3 localFrontTopRight { get; private set; } = halfExtents * new Vector3(1, 1, -1);
        public Vector3 localFrontBottomLeft { get; private set; } = halfExtents * new Vector3(-1, -1, -1);
        public Vector3 localFrontBottomRight { get; private set; } = halfExtents * new Vector3(1, -1, -1);
        public Vector3 origin { get; } = origin;

        /// <summary>
        /// The opposite corner differs in sign on all three axes, so negating front bottom right
        /// gives back top left. This still holds after Rotate, because turning a negated vector
        /// negates the result.
        /// </summary>
        public readonly Vector3 localBackTopLeft => -localFrontBottomRight;
        public readonly Vector3 localBackTopRight => -localFrontBottomLeft;
        public readonly Vector3 localBackBottomLeft => -localFrontTopRight;
        public readonly Vector3 localBackBottomRight => -localFrontTopLeft;

        public readonly Vector3 frontTopLeft => origin + localFrontTopLeft;
        public readonly Vector3 frontTopRight => origin + localFrontTopRight;
        public readonly Vector3 frontBottomLeft => origin + localFrontBottomLeft;
        public readonly Vector3 frontBottomRight => origin + localFrontBottomRight;
        public readonly Vector3 backTopLeft => origin + localBackTopLeft;
        public readonly Vector3 backTopRight => origin + localBackTopRight;
        public readonly Vector3 backBottomLeft => origin + localBackBottomLeft;
        public readonly Vector3 backBottomRight => origin + localBackBottomRight;

        /// <summary>
        /// Turns the corners about the box's origin, which stays put. It works on the current
        /// corners, so calls add up: two turns of 45 degrees about one axis make 90.
        /// </summary>
        public void Rotate(Quaternion orientation)
        {
            localFrontTopLeft = orientation.Rotate(localFrontTopLeft);
            localFrontTopRight = orientation.Rotate(localFrontTopRight);
            localFrontBottomLeft = orientation.Rotate(localFrontBottomLeft);
            localFrontBottomRight = orientation.Rotate(localFrontBottomRight);
        }

        /// <summary>
        /// The order is what DrawEdges needs: bit 1 is right, bit 2 is bottom and bit 4 is back, so
        /// index 5 is back top right. DrawLocalCube's eight corners give the bits to other axes,
        /// which works as well, as long as each bit keeps to one axis.
        /// </summary>
        internal readonly Vector3[] Corners() =>
        [
            frontTopLeft, frontTopRight, frontBottomLeft, frontBottomRight,
            backTopLeft, backTopRight, backBottomLeft, backBottomRight,
        ];
    }
}
