namespace Brevant.Content;

/// <summary>The pieces that the weapons share. Round ones lie along Z, at a height over the grip.</summary>
internal static class WeaponShapes
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Handle() =>
            mesh.Paint(Palette.DarkSteel).Box(new(0.13f, 0.3f, 0.16f), at: new(0, -0.01f, 0), turn: Turn.Pitch(12));

        /// <param name="endRadius">The radius at the front, where it is not that of the back.</param>
        public MeshBuilder Barrel(float radius, float from, float to, float y = 0, float? endRadius = null) =>
            mesh.Tube(new(0, y, from), new(0, y, to), radius, endRadius, bevel: MathF.Min(0.025f, (to - from) / 3), sides: 10);

        public MeshBuilder Collar(float radius, float z, float y = 0, float thickness = 0.035f) =>
            mesh.Torus(radius, thickness, at: new(0, y, z), turn: Turn.AlongZ, sides: 12, tubeSides: 5);

        /// <summary>A plate through the axis. Its outline is (distance to the right, distance ahead).</summary>
        public MeshBuilder Fin(params Vector2[] outline) => mesh.Slab(outline, 0.05f, bevel: 0.015f);
    }
}
