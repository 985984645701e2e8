/*
 * Checks the meshes that MeshBuilder makes: solids by their volume and facing, flat paint by its
 * direction, and nested frames by where their vertices land. Solids pairs each name with a build
 * action and the volume expected of it, and its keys become the theory's cases. Triangles turns a
 * mesh's index list into corners and cross products, which the volume and direction checks share.
 */
namespace Brevant.Content.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Covers 3 square units, a 2 by 2 square less a 1 by 1 corner, so the extrusion by 2 below is
    /// expected to hold 6.
    /// </summary>
    private static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The volumes come from plain geometry. The beam runs 3 up and 4 along, so it is 5 long, and 5
    /// x 1 x 2 is 10. The capsule's 3 is its whole height: a sphere of 4.19 and a cylinder of 3.14
    /// make 7.33. The rounded box asks for a radius of 5 but has only 1 to give, which leaves a
    /// sphere of 4.19.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(new(1, 2, 3)), 6),
        ["rounded box"] = (m => m.RoundedBox(new(2), radius: 5, steps: 10), 4.19f),
        ["tapered box"] = (m => m.TaperedBox(new(2, 3, 2), top: new(0.5f)), 7),
        ["beam"] = (m => m.Beam(default, new(0, 3, 4), 1, 2), 10),
        ["cylinder"] = (m => m.Cylinder(1, 2, sides: 40), 6.28f),
        ["cone"] = (m => m.Cone(1, 0, 3, sides: 40), 3.14f),
        ["tube"] = (m => m.Tube(new(0, 2, 0), default, 1, sides: 40), 6.28f),
        ["ellipsoid"] = (m => m.Ellipsoid(new(1, 2, 0.5f), sides: 40), 4.19f),
        ["dome"] = (m => m.Dome(1, 2, sides: 40), 4.19f),
        ["capsule"] = (m => m.Capsule(1, 3, sides: 40), 7.33f),
        ["torus"] = (m => m.Torus(2, 0.5f, sides: 40, tubeSides: 30), 9.87f),
        ["lathe"] = (m => m.Lathe([new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], sides: 40), 15.7f),
        ["concave extrusion"] = (m => m.Extrude(ClockwiseL, 2), 6),
        ["star"] = (m => m.Slab(Outline.Star(6, 1, 2), 1), 6),
        ["rounded slab"] = (m => m.Slab(Outline.Rounded(4, 2, 1, steps: 8), 1), 7.14f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_even_when_turned_stretched_and_mirrored(string name)
    {
        var (build, volume) = Solids[name];

        // Mirroring leaves two copies and the stretch doubles each, hence the 4 times volume
        // below.
        var mesh = new MeshBuilder().Mirrored(side => side.Within(new(3, 1, 2), new(20, 50, 70), new(2, 1, 1), build)).Build();

        // Only a closed surface that faces outwards adds up to its volume, wherever it stands.
        var triangles = Triangles(mesh);
        // Each triangle forms a signed tetrahedron with the world's origin, a sixth of this
        // product. Flat facets cut slightly inside a round shape, so the ratio may fall a little
        // short of 1.
        Assert.InRange(triangles.Sum(t => Vector3.Dot(t.Corners[0].Position, t.Cross) / 6) / (4 * volume), 0.97f, 1.01f);
        // The corner normals have to lean to the side that the winding faces, or the surface would
        // be lit from behind.
        Assert.All(triangles, t => Assert.True(t.Corners.Sum(corner => Vector3.Dot(t.Cross, corner.Normal)) > 0));
    }

    [Fact]
    public void Floor_paint_looks_up_and_a_panel_looks_ahead()
    {
        var floor = new MeshBuilder().Decal(ClockwiseL).Ring(1, 2).Tile(Outline.Regular(6, 1), 0.1f, Color.Black)
            .Moulding(Outline.Rectangle(4, 4), [new(0, 0), new(-1, 0.1f)]).Build();

        Assert.All(Triangles(floor), t => Assert.True(t.Cross.Normalized.Y > 0.9f));
        Assert.All(Triangles(new MeshBuilder().Panel(ClockwiseL).Build()), t => Assert.True(t.Cross.Normalized.Z > 0.99f));
    }

    [Fact]
    public void Frames_nest_and_take_their_paint_with_them()
    {
        // The yaw turns the inner frame's 5 along Z into 5 along X, so the blue sphere stands at
        // 10 + 5 = 15. The last sphere is built outside both frames and must be red, without glow,
        // at the origin.
        var mesh = new MeshBuilder().Paint(Color.Red)
            .Within(new(10, 0, 0), Turn.Yaw(90), outer => outer.Within(new(0, 0, 5), inner => inner.Glow(Color.Blue).Sphere(1)))
            .Sphere(1)
            .Build();

        Assert.All(mesh.Vertices.ToArray(), vertex =>
        {
            var (center, color) = vertex.Glow > 0 ? (new Vector3(15, 0, 0), Color.Blue) : (Vector3.Zero, Color.Red);
            Assert.Equal(1, Vector3.Distance(center, vertex.Position), 0.001f);
            Assert.Equal(color, vertex.Color);
        });
    }

    /// <summary>
    /// The cross product is left at its full length, twice the triangle's area, because the volume
    /// sum needs it.
    /// </summary>
    private static List<(MeshVertex[] Corners, Vector3 Cross)> Triangles(Mesh mesh) =>
    [
        .. from indices in mesh.Indices.ToArray().Chunk(3)
           let corners = Array.ConvertAll(indices, index => mesh.Vertices[index])
           select (corners, Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position)),
    ];
}
