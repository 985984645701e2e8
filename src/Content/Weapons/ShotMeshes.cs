/*
 * Builds the meshes of an orb, a rocket and a bomb from painted and glowing primitives. Each call
 * makes a new mesh, so a caller that fires often should keep the result, as ShotLook does.
 */
namespace Brevant.Content;

/// <summary>The bodies of shots. They fly along +Z.</summary>
internal static class ShotMeshes
{
    /// <summary>Seen from above, it has a hot middle and a deep edge.</summary>
    public static Mesh Orb(Energy energy, Vector3 radii) =>
        new MeshBuilder().Paint(energy.Body, below: energy.Edge).Ellipsoid(radii, sides: 10)
            .Paint(energy.Core).Ellipsoid(radii * 0.74f, at: Vector3.Up * radii.Y * 0.36f, sides: 10).Build();

    /// <summary>
    /// Modelled upright along Y, then turned onto Z and scaled by size as a whole, so the measures
    /// inside are those at size 1. The fins start at 0.14, inside the hull's radius of 0.17, which
    /// leaves no gap between them.
    /// </summary>
    public static Mesh Rocket(Energy energy, Color shell, float size) => new MeshBuilder()
        .Within(default, Turn.AlongZ, new(size), mesh => mesh
            .Paint(shell).Cylinder(0.17f, 0.55f, at: new(0, -0.1f, 0), sides: 10)
            .Glow(energy.Body, 0.5f).Dome(0.19f, 0.36f, at: new(0, 0.16f, 0), sides: 10)
            .Paint(energy.Edge).Around(4, fin => fin.Extrude(
                [new(0.14f, -0.05f), new(0.14f, -0.38f), new(0.34f, -0.48f), new(0.34f, -0.3f)], 0.05f, bevel: 0.01f))
            .Glow(energy.Core).Cone(0, 0.12f, 0.3f, at: new(0, -0.52f, 0), bevel: 0, sides: 8))
        .Build();

    /// <summary>
    /// The red ring reaches 0.41 + 0.07 = 0.48 from the centre, so it stands out from the 0.42
    /// ball. The cap and the glowing fuse are stacked up along Y.
    /// </summary>
    public static Mesh Bomb() => new MeshBuilder()
        .Paint(Palette.DarkSteel, below: Palette.Ink).Sphere(0.42f)
        .Glow(Palette.EnemyRed).Torus(0.41f, 0.07f)
        .Paint(Palette.Steel).Cylinder(0.14f, 0.16f, at: new(0, 0.43f, 0), sides: 8)
        .Glow(Energy.Fire.Core).Tube(new(0, 0.5f, 0), new(0, 0.64f, 0), 0.04f)
        .Build();
}
