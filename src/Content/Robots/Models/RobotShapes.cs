namespace Brevant.Content;

/// <summary>The fittings that make the robots one family.</summary>
internal static class RobotShapes
{
    extension(MeshBuilder m)
    {
        public MeshBuilder Lamp(Livery l) => l.Light is { } light ? m.Glow(light.Shaded(1.12f)) : m.Paint(Palette.Ink);

        /// <summary>Paint for a large piece: deeper towards its underside, which gives it weight.</summary>
        public MeshBuilder Coat(Color color) => m.Paint(color, below: color * new Color(0.8f, 0.76f, 0.86f));

        /// <summary>A dark visor with two scowling eyes, looking along +Z.</summary>
        public MeshBuilder Scowl(Livery l, float width, Vector3 at, float pitch = 0) =>
            m.Within(at, Turn.Pitch(pitch), new(width), face => face
                .Paint(Palette.Ink).Extrude(Outline.Rounded(1, 0.46f, 0.18f), 0.3f, at: new(0, 0, -0.1f))
                .Lamp(l).Mirrored(eye => eye.Panel(
                    [new(0.07f, -0.11f), new(0.33f, -0.11f), new(0.39f, -0.03f), new(0.39f, 0.14f), new(0.07f, 0.01f)],
                    at: new(0, 0, 0.06f))));

        /// <summary>One round eye in a dark socket, looking along +Z.</summary>
        public MeshBuilder Lens(Livery l, float radius, Vector3 at, float pitch = 0) =>
            m.Within(at, Turn.Pitch(90 + pitch), new(radius), eye => eye
                .Paint(Palette.Ink).Cylinder(1, 0.7f, bevel: 0.15f)
                .Lamp(l).Dome(0.66f, 0.35f, at: new(0, 0.35f, 0)));

        /// <summary>A gun barrel along +Z, with a thick collar and a dark bore at its mouth.</summary>
        public MeshBuilder Barrel(Livery l, float radius, float length, Vector3 mouth, float pitch = 0) =>
            m.Within(mouth, Turn.Pitch(90 + pitch), gun => gun
                .Paint(l.Metal).Cylinder(radius, length - radius, at: new(0, -(length + radius) / 2, 0), bevel: 0, sides: 10)
                .Paint(l.Frame)
                .Cylinder(radius * 1.35f, radius * 1.7f, at: new(0, -radius * 0.85f, 0), bevel: radius * 0.25f, sides: 10)
                .Paint(Palette.Ink).Ring(0, radius * 0.85f, at: new(0, 0.005f, 0), sides: 10));

        /// <summary>The nose of a missile that looks out of its tube, along +Z.</summary>
        public MeshBuilder Warhead(Livery l, float radius, Vector3 at) => m.Within(at, Turn.AlongZ, new(radius), tube => tube
            .Paint(l.Light is null ? l.Metal : Palette.HeroWhite).Cone(1, 0.75f, 0.9f, at: new(0, 0.45f, 0), bevel: 0, sides: 8)
            .Lamp(l).Cone(0.75f, 0, 1, at: new(0, 1.4f, 0), bevel: 0, sides: 8));

        /// <summary>Three dark slots, on a surface that looks up until it is turned.</summary>
        public MeshBuilder Vents(float width, Vector3 at, Vector3 turn = default) =>
            m.Within(at, turn, new(width), grille => grille
                .Paint(Palette.Ink)
                .Row(3, new(0, 0, 0.28f), slot => slot.Decal(Outline.Rounded(1, 0.14f, 0.07f, steps: 1), at: new(0, 0.02f, 0))));

        /// <summary>A hinge whose axis lies across the robot.</summary>
        public MeshBuilder Hinge(float radius, float width, Vector3 at = default) =>
            m.Cylinder(radius, width, at, Turn.AlongX, bevel: radius * 0.25f, sides: 8);

        /// <summary>A broad foot on a dark sole, under an ankle at the origin.</summary>
        public MeshBuilder Boot(Livery l, float width, float length, float ankle) => m
            .Coat(l.Shell)
            .TaperedBox(
                new(width, ankle * 1.3f, length * 0.8f), new(0.75f, 0.65f), at: new(0, -ankle * 0.2f, 0), bevel: ankle * 0.3f)
            .Paint(l.Frame)
            .Box(new(width * 1.08f, ankle * 0.55f, length), at: new(0, -ankle * 0.72f, length * 0.08f), bevel: ankle * 0.2f);
    }
}
