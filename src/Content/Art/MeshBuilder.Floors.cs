namespace Brevant.Content;

// Open surfaces for floors and their walls, which are too large to carry faces that nobody sees. Outlines are ground plans.
public sealed partial class MeshBuilder
{
    /// <summary>A convex paving stone with its top at 0, whose edges slope down into a joint of another colour.</summary>
    public MeshBuilder Tile(Vector2[] outline, float bevel, Color joint)
    {
        outline = Outline.Anticlockwise(outline);
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        var first = _vertices.Count;
        foreach (var corner in outline)
        {
            var inwards = (middle - corner).LimitedTo(bevel * 1.4f);
            var slope = Vector3.Up - new Vector3(inwards.X, 0, inwards.Y).Normalized * 0.7f;
            AddVertex(new(corner.X + inwards.X, 0, corner.Y + inwards.Y), Vector3.Up, corner + inwards);
            AddVertex(new(corner.X, -bevel / 3, corner.Y), slope, corner, joint);
        }
        for (var i = 0; i < outline.Length; i++)
        {
            var (own, next) = (first + 2 * i, first + 2 * ((i + 1) % outline.Length));
            AddQuad(own + 1, own, next, next + 1);
            if (i > 0)
                AddTriangle(first, next, own);
        }
        return Place(Matrix4x4.Identity);
    }

    /// <summary>Runs a profile of (distance outwards, height) points, listed from the bottom up, round an outline.</summary>
    public MeshBuilder Moulding(Vector2[] outline, Vector2[] profile)
    {
        outline = Outline.Anticlockwise(outline);
        var rings = Array.ConvertAll(profile, point => Outline.Inset(outline, -point.X));
        for (var edge = 0; edge < outline.Length; edge++)
        {
            var outward = Outline.EdgeNormal(outline, edge);
            for (var step = 0; step + 1 < profile.Length; step++)
            {
                var tilt = Outline.EdgeNormal(profile, step);
                var first = _vertices.Count;
                for (var i = 0; i < 4; i++)
                {
                    var (ring, corner) = (step + i / 2, (edge + i % 2) % outline.Length);
                    var point = rings[ring][corner];
                    AddVertex(new(point.X, profile[ring].Y, point.Y), new(outward.X * tilt.X, tilt.Y, outward.Y * tilt.X), point);
                }
                AddBand(first, first + 2, 2);
            }
        }
        return Place(Matrix4x4.Identity);
    }
}
