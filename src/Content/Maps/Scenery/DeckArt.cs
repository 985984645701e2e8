namespace Brevant.Content;

/// <summary>Models a deck in its own level frame: paving, rim, hull, and what dresses its edges.</summary>
internal sealed class DeckArt(Theme theme, RandomSource random)
{
    public const float RimWidth = 0.6f;
    public const float RailInset = 0.3f;
    public const float LampHeight = 1.5f;
    public const float LampWidth = 0.62f;

    private const float RailHeight = 0.8f;
    private const float PostSpacing = 2.6f;
    private const float PlainMiddleRadius = 3.8f;
    private const float ShareOfInlays = 0.2f;

    /// <summary>How far inside the rim the jump mark's middle lies.</summary>
    public const float JumpMarkInset = 1.7f;

    public const float JumpMarkRadius = 0.9f;

    /// <summary>How much of the jump mark's width the button's drawing fills.</summary>
    private const float JumpDrawingShare = 0.85f;

    /// <summary>Outside the hull by this much, so that the shade of a gap covers it without flickering.</summary>
    private const float GapShadeLift = 0.02f;

    /// <summary>The upright outer face of the rim lies between these heights, under its round top and over its lip.</summary>
    private const float RimFaceTop = -0.12f;
    private const float RimFaceFoot = -0.46f;

    private static readonly Vector2[] RimProfile =
    [
        new(-0.14f, -0.6f), new(0, RimFaceFoot), new(0, RimFaceTop), new(-0.12f, 0), new(0.06f - RimWidth, 0),
        new(-RimWidth, -0.06f),
    ];

    /// <summary>The side of a platform's hull under its rim, from the bottom up: a wall, a band, and a taper.</summary>
    private static readonly Vector2[] PlatformSide =
        [new(-0.9f, -3.3f), new(-0.3f, -2.35f), new(0, -2.2f), new(0, -2), new(-0.14f, -1.9f), new(-0.14f, -0.6f)];

    private static readonly Vector2[] WalkwaySide = [new(-0.9f, -1.1f), new(-0.14f, -0.6f)];

    /// <summary>The jump button's arrow and bar, on a grid of 100 with Y down, as the button draws them.</summary>
    private static readonly Vector2[] JumpArrow =
        [new(50, 13), new(20, 45), new(38, 45), new(38, 62), new(62, 62), new(62, 45), new(80, 45)];

    private static readonly Vector2[] JumpBar = [new(36, 78), new(36, 88), new(64, 88), new(64, 78)];

    /// <summary>Just under the rim of a gap, and at the foot of the hull: tinted as the shadows are, never black.</summary>
    private Color GapShadeTop => Color.Lerp(theme.Hull, Palette.Ink, 0.75f);

    private Color GapShadeFoot => Color.Lerp(theme.Hull, Palette.Ink, 0.95f);

    /// <param name="isTaken">Tells the spots where something stands or is painted, whose tiles stay plain.</param>
    public void Floor(MeshBuilder mesh, Deck deck, Predicate<Vector3> isTaken)
    {
        var paved = Outline.Inset(deck.Shape, RimWidth - 0.03f);
        foreach (var (shape, shade) in theme.Paving(deck.Size))
        {
            if (Outline.Clip(shape, paved) is not { Length: >= 3 } tile)
                continue;
            var color = theme.Floor.Shaded(shade * random.Range(0.985f, 1.015f));
            mesh.Paint(color).Tile(tile, 0.085f, Color.Lerp(color, theme.Hull, 0.3f).Shaded(0.85f));

            var middle = shape.Aggregate(Vector2.Add) / shape.Length;
            var spot = new Vector3(middle.X, 0.008f, middle.Y);
            var isWellInside = deck.Kind is DeckKind.Platform or DeckKind.Arena && deck.Covers(deck.Center + spot, 1.5f);
            var isFree = !isTaken(deck.Center + spot) && middle.Length() > PlainMiddleRadius;
            if (isWellInside && isFree && random.Value() < ShareOfInlays)
                mesh.Within(spot, inlay => theme.Inlay(inlay, random));
        }
        mesh.Paint(theme.Rim).Moulding(deck.Shape, RimProfile);
        if (deck.Kind == DeckKind.Arena)
            Emblem(mesh);
    }

    /// <summary>Bare ribbed steel, so that it is told from the floors that stay put.</summary>
    public void MovingFloor(MeshBuilder mesh, Deck deck)
    {
        var paved = deck.Size - new Vector2(2 * RimWidth - 0.06f);
        var planks = (int)paved.Y;
        mesh.Paint(Color.Hex(0xB4BFD4)).Row(planks, new(0, 0, paved.Y / planks), plank => plank
                .Tile(Outline.Rectangle(paved.X, paved.Y / planks), 0.09f, Palette.Steel.Shaded(0.75f)))
            .Paint(Palette.DarkSteel.Shaded(1.4f)).Moulding(deck.Shape, RimProfile);
        Hull(mesh, deck);
    }

    public void Hull(MeshBuilder mesh, Deck deck)
    {
        if (!deck.IsPlatform)
        {
            mesh.Paint(theme.Hull).Moulding(deck.Shape, WalkwaySide);
            return;
        }
        var waist = MathF.Min(deck.Size.X, deck.Size.Y) * 0.27f;
        mesh.Paint(theme.Hull, below: theme.Hull.Shaded(0.75f)).Moulding(deck.Shape, PlatformSide[4..])
            .Paint(theme.Rim).Moulding(deck.Shape, PlatformSide[1..5])
            .Paint(theme.Hull.Shaded(0.75f)).Moulding(deck.Shape, PlatformSide[..2])
            .Glow(theme.Hull.Shaded(0.7f), 0.6f, below: theme.Cloud.Base)
            .Moulding(Outline.Regular(8, waist), [new(-waist * 0.8f, -9), new(0, -5), new(waist * 0.7f, -3.3f)]);
    }

    /// <summary>Portholes, vents and pipes on the hull below a closed stretch of rim.</summary>
    public void Fittings(MeshBuilder mesh, Stretch stretch)
    {
        var bays = (int)(stretch.Length / 2.6f);
        mesh.Within(stretch.Middle.Point + new Vector3(0, -1.25f, 0), stretch.Middle.Facing, wall => wall
            .Row(bays, new(stretch.Length / Math.Max(bays, 1), 0, 0), bay => _ = random.Range(0, 3) switch
            {
                0 => bay.Paint(theme.Trim).Cylinder(0.42f, 0.3f, new(0, 0, -0.1f), Turn.AlongZ, bevel: 0, sides: 8)
                    .Glow(theme.Lamp).Panel(Outline.Regular(8, 0.28f), new(0, 0, 0.06f)),
                1 => bay.Paint(theme.Hull.Shaded(0.55f))
                    .Row(3, new(0, 0.3f, 0), slot => slot.Panel(Outline.Rectangle(1.5f, 0.16f), new(0, 0, -0.12f))),
                _ => bay.Paint(theme.Trim)
                    .Pipe([new(-0.7f, 0, -0.2f), new(-0.7f, 0, 0.25f), new(0.7f, 0, 0.25f), new(0.7f, 0, -0.2f)],
                        0.17f, sides: 5),
            }));
    }

    public void Rail(MeshBuilder mesh, Stretch stretch) => mesh.Within(stretch.Middle.Point, stretch.Middle.Facing, rail =>
    {
        // At a corner two rails cross short of their ends, each just inside the other's last post.
        var length = MathF.Max(stretch.Length - 0.3f, 0.05f);
        var bays = (int)MathF.Ceiling(length / PostSpacing);
        var end = new Vector3(length / 2, 0, 0);
        rail.Within(new Vector3(0, RailHeight, -RailInset), top => top
            .Paint(theme.Trim).Tube(-end, end, 0.12f, sides: 6)
            .Tube(Vector3.Down * 0.38f - end, Vector3.Down * 0.38f + end, 0.06f, sides: 4)
            .Paint(theme.Rim.Shaded(1.1f), below: theme.Rim.Shaded(0.85f))
            .Row(bays + 1, new(length / bays, 0, 0), post => post.Lathe(
                [new(0.21f, -RailHeight), new(0.19f, 0.1f), new(0.13f, 0.2f), new(0, 0.23f)], sides: 6)));
    });

    /// <summary>
    /// Darkens the hull under a stretch of rim that faces a gap, down to its foot. Lit, the far side of a gap is the face of a
    /// step from where the camera looks, and the gap one floor with it; in shade, it is the drop that it is.
    /// </summary>
    /// <param name="ledge">How far the rim stands above the floor on the other side, whose level the shade begins at.</param>
    public void GapShade(MeshBuilder mesh, Deck deck, Stretch stretch, float ledge)
    {
        var side = Below(deck.IsPlatform ? PlatformSide : WalkwaySide, -ledge);
        if (side.Length < 2)
            return;
        var (top, bottom) = (side[^1].Y, side[0].Y);
        var outward = stretch.Middle.Outward;
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        for (var step = 0; step + 1 < side.Length; step++)
        {
            var (low, high) = (side[step], side[step + 1]);
            var tilt = Outline.EdgeNormal(side, step);
            var normal = Vector3.Normalize(outward * tilt.X + Vector3.Up * tilt.Y);
            var first = vertices.Count;
            foreach (var point in (Vector2[])[low, high])
            {
                var shade = Color.Lerp(GapShadeTop, GapShadeFoot, (top - point.Y) / (top - bottom));
                foreach (var end in (Vector3[])[stretch.From, stretch.To])
                    vertices.Add(new(end + outward * (point.X + GapShadeLift) + Vector3.Up * point.Y, normal, default, shade));
            }
            // Lower from, lower to, upper from, upper to: wound so that the face looks outwards.
            var corner = vertices[first].Position;
            var across = Vector3.Cross(vertices[first + 1].Position - corner, vertices[first + 3].Position - corner);
            var isOutwards = Vector3.Dot(across, normal) > 0;
            indices.AddRange(isOutwards
                ? [first, first + 1, first + 3, first, first + 3, first + 2]
                : [first, first + 3, first + 1, first, first + 2, first + 3]);
        }
        mesh.Add(new Mesh([.. vertices], [.. indices]));
    }

    /// <summary>Stripes down the face of a rim that stands too high to step onto, so that the ledge reads as one.</summary>
    public static void Riser(MeshBuilder mesh, Stretch stretch) =>
        mesh.Within(stretch.Middle.Point + stretch.Middle.Outward * 0.01f + Vector3.Up * ((RimFaceTop + RimFaceFoot) / 2),
            stretch.Middle.Facing, face =>
        {
            var count = (int)((stretch.Length - 0.4f) / 0.5f);
            if (count < 1)
                return;
            var half = (RimFaceTop - RimFaceFoot) / 2;
            face.Paint(Palette.DarkSteel).Panel(Outline.Rectangle(count * 0.5f + 0.1f, 2 * half))
                .Paint(Palette.WarningYellow).Row(count, new(0.5f, 0, 0), stripe => stripe.Panel(
                    [new(-0.2f, -half), new(0.05f, -half), new(0.2f, half), new(-0.05f, half)], new(0, 0, 0.005f)));
        });

    /// <summary>The jump button's arrow, pointing across the gap that lies beyond a stretch of rim.</summary>
    public static void JumpMark(MeshBuilder mesh, Stretch stretch) => mesh.Within(
        stretch.Middle.Point - stretch.Middle.Outward * JumpMarkInset + Vector3.Up * 0.012f, stretch.Middle.Facing, mark => mark
            .Paint(Palette.DarkSteel).Decal(Outline.Regular(24, JumpMarkRadius))
            .Paint(Palette.HeroWhite).Decal(OnFloor(JumpArrow), new(0, 0.008f, 0))
            .Paint(Palette.HeroCyan).Decal(OnFloor(JumpBar), new(0, 0.008f, 0)));

    /// <summary>Warns of an edge that a robot can fall from.</summary>
    public static void Stripes(MeshBuilder mesh, Stretch stretch) =>
        mesh.Within(stretch.Middle.Point - stretch.Middle.Outward * 0.33f + Vector3.Up * 0.012f, stretch.Middle.Facing, rim =>
        {
            var count = (int)((stretch.Length - 0.9f) / 0.8f);
            if (count < 1)
                return;
            rim.Paint(Palette.DarkSteel).Decal(Outline.Rectangle(count * 0.8f + 0.1f, 0.4f))
                .Paint(Palette.WarningYellow).Row(count, new(0.8f, 0, 0), stripe => stripe.Decal(
                    [new(-0.35f, -0.2f), new(0.05f, -0.2f), new(0.35f, 0.2f), new(-0.05f, 0.2f)], new(0, 0.01f, 0)));
        });

    public void Lamp(MeshBuilder mesh, Vector3 at) => mesh.Within(at, lamp => lamp
        .Paint(theme.Hull).TaperedBox(new(LampWidth, 1.2f, LampWidth), new(0.75f), new(0, 0.6f, 0), bevel: 0.09f)
        .Paint(theme.Trim).Cylinder(0.33f, 0.14f, new(0, 1.22f, 0), bevel: 0, sides: 8)
        .Glow(theme.Lamp).Sphere(0.27f, new(0, LampHeight, 0), sides: 8));

    /// <summary>The part of a profile, listed from the bottom up, that lies at or below a height.</summary>
    private static Vector2[] Below(Vector2[] profile, float height)
    {
        var kept = profile.TakeWhile(point => point.Y <= height).ToList();
        if (kept.Count > 0 && kept.Count < profile.Length)
        {
            var (low, high) = (profile[kept.Count - 1], profile[kept.Count]);
            kept.Add(Vector2.Lerp(low, high, (height - low.Y) / (high.Y - low.Y)));
        }
        return [.. kept];
    }

    /// <summary>A drawing of the button's, turned to lie in a floor with its top outwards.</summary>
    private static Vector2[] OnFloor(Vector2[] drawing)
    {
        var scale = 2 * JumpMarkRadius * JumpDrawingShare / 100;
        return Array.ConvertAll(drawing, point => new Vector2(point.X - 50, 50 - point.Y) * scale);
    }

    private void Emblem(MeshBuilder mesh) => mesh
        .Paint(Color.Lerp(theme.Floor, theme.Rim, 0.45f)).Ring(2.7f, 3, new(0, 0.008f, 0), sides: 32)
        .Decal(Outline.Cog(8, 1.5f, 2), new(0, 0.008f, 0))
        .Paint(theme.Floor).Ring(0, 0.8f, new(0, 0.016f, 0), sides: 16);
}
