namespace Brevant.Content.Tests;

/// <summary>
/// From where the camera looks, a gap that a robot can fall through reads as one: the jump button's arrow before it, a
/// striped edge where it is jumped from, and a far wall in shade, with no stripes on top of it to paint it as one more
/// floor. Stripes lie only where a robot can walk off into the air.
/// </summary>
public class GapMarkingTests
{
    /// <summary>Where a player stands to take a run at a gap.</summary>
    private const float RunUp = 2.5f;

    /// <summary>The jump mark lies within this of the edge that it is jumped from.</summary>
    private const float JumpMarkReach = 3;

    /// <summary>Stripes lie on the rim, at most this far inside the edge.</summary>
    private const float RimReach = 0.7f;

    /// <summary>A stripe's warning holds if a robot that steps this far off it, one way or another, is in the air.</summary>
    private const float StepOff = 1.1f;

    /// <summary>What a robot walks up without a jump.</summary>
    private const float HighestStep = 0.3f;

    /// <summary>Halfway down the upright face of a deck's rim.</summary>
    private const float RiserDepth = 0.29f;

    /// <summary>The lit hull of a deck is brighter than this, in every theme; the shade of a gap is darker.</summary>
    private const float Shade = 0.2f;

    public static TheoryData<string> MapNames => CampaignTests.MapNames;

    [Theory]
    [MemberData(nameof(MapNames))]
    public void A_gap_reads_as_a_drop_from_the_camera_and_stripes_warn_of_drops_alone(string name)
    {
        using var game = CampaignTests.Open(name);
        AssertGapsReadAsDrops(game);
    }

    /// <summary>No map of the campaign has one yet: a gap up to a ledge that is higher than a robot steps.</summary>
    [Fact]
    public void A_ledge_across_a_gap_shows_a_striped_riser_above_the_floor_that_it_is_jumped_from()
    {
        using var game = MapStage.Play(map =>
            map.Exit(map.Platform(map.Gap(MapStage.Dock(map).North, length: 3, rise: 1), size: new(12, 10)).North));
        AssertGapsReadAsDrops(game);
    }

    /// <summary>A player who runs at a gap jumps as soon as the robot is on the mark: from its back as well as its front.</summary>
    [Theory]
    [MemberData(nameof(MapNames))]
    public void A_robot_that_runs_and_jumps_from_anywhere_on_a_jump_mark_lands_across_the_gap(string name)
    {
        using var game = CampaignTests.Open(name);
        game.Play();
        var map = game.Game.map;
        map.Object.FindAllInChildren<Enemy>().ForEach(enemy => enemy.Object.Destroy());
        var plan = map.Get<FloorPlan>();
        var jumpMarks = GroundPaint(game).Where(paint => paint.Color == Palette.HeroCyan).Select(paint => paint.At).ToList();
        var misses = new List<string>();

        foreach (var gap in plan.Decks.Where(deck => deck.Kind == DeckKind.Gap))
        {
            var (heading, _, _, edge, _, near, far) = Crossing.Of(plan, gap);
            var onMark = jumpMarks.Where(spot => MathF.Abs(Vector3.Dot(spot - edge, Vector3.Cross(Vector3.Up, heading))) < 1.5f)
                .Select(spot => Vector3.Dot(edge - spot, heading)).Where(before => before is > 0 and < JumpMarkReach).ToList();
            Assert.NotEmpty(onMark);
            foreach (var (fromEdge, runUp) in from fromEdge in (float[])[onMark.Max(), onMark.Min()]
                                              from runUp in (float[])[RunUp, 0]
                                              select (fromEdge, runUp))
            {
                game.Player.RespawnBaseCharacter(map.spawnPoint);
                game.RunFrames();
                game.Robot.Object.Position = near.FloorAt(edge - heading * (fromEdge + runUp)) + Vector3.Up * RobotScale.OriginHeight;
                game.RunFrames(2);
                game.Hands.Hold(Key.W);
                if (runUp > 0)
                    game.RunUntil(() => Vector3.Dot(edge - game.Robot.Position, heading) <= fromEdge, withinSeconds: 8);
                var (robot, legs) = (game.Robot, game.Robot.Get<CharacterMovement>());
                game.Hands.Tap(game.Hud.bJump);
                game.RunUntil(() => legs.isJumping == 0 || !robot.isAlive, withinSeconds: 3);
                game.Hands.LetGo(Key.W);
                game.Run(1);
                if (!(robot.isAlive && far.Covers(robot.Position) && robot.Position.Y > far.FloorAt(robot.Position).Y + 0.5f))
                    misses.Add($"ended at {robot.Position}, from {fromEdge} before the edge at {edge} after a run of {runUp}");
            }
        }

        Assert.Empty(misses);
    }

    private static void AssertGapsReadAsDrops(TestGame game)
    {
        var plan = game.Game.map.Get<FloorPlan>();
        var chunks = Chunks(game);
        var ground = GroundPaint(game);
        var stripes = ground.Where(paint => paint.Color == Palette.WarningYellow).Select(paint => paint.At).ToList();
        var jumpMarks = ground.Where(paint => paint.Color == Palette.HeroCyan).Select(paint => paint.At).ToList();
        var faces = chunks.SelectMany(Faces).ToList();

        foreach (var gap in plan.Decks.Where(deck => deck.Kind == DeckKind.Gap))
        {
            var (heading, along, width, nearEdge, farEdge, from, to) = Crossing.Of(plan, gap);
            var (near, far) = (from.FloorAt(nearEdge), to.FloorAt(farEdge));

            bool Before(Vector3 spot, Vector3 edge, float from, float to) =>
                MathF.Abs(Vector3.Dot(spot - edge, along)) < width / 2 - 0.2f
                && Vector3.Dot(spot - edge, heading) is var ahead && ahead >= from && ahead <= to;

            Assert.True(jumpMarks.Exists(spot => Before(spot, near, -JumpMarkReach, 0)), $"No jump mark before {near}");
            Assert.True(stripes.Exists(spot => Before(spot, near, -RimReach, 0)), $"No stripes where the gap at {near} is left");
            Assert.False(stripes.Exists(spot => Before(spot, far, 0, RimReach)), $"Stripes over the gap's far wall at {far}");

            // The far wall, seen from the camera over a robot that takes a run at the gap, under the rim and down its hull.
            var eye = near - heading * RunUp + Vector3.Up * RobotScale.OriginHeight + CameraRig.FollowOffset;
            // Below the floor that it is jumped from, it is in shade; a ledge above that floor is a striped riser.
            var ledge = far.Y - near.Y;
            foreach (var side in (float[])[-0.25f, 0, 0.25f])
            {
                var walls = from depth in (float[])[0.9f, 1.5f]
                            let wall = far + along * (side * width) + Vector3.Down * depth
                            where wall.Y < near.Y - 0.2f
                            select wall;
                Assert.NotEmpty(walls);
                foreach (var wall in walls)
                    Assert.True(Luminance(SeenAt(wall).Color) < Shade, $"The far wall at {wall} is lit: {SeenAt(wall).Color}");
                var riser = far + along * (side * width) + Vector3.Down * RiserDepth;
                if (ledge > HighestStep)
                    Assert.Contains(SeenAt(riser).Color, (Color[])[Palette.WarningYellow, Palette.DarkSteel]);
            }

            (Vector3 At, Color Color) SeenAt(Vector3 spot)
            {
                var seen = FirstSeen(faces, eye, spot);
                Assert.True(seen is { } face && Vector3.Distance(face.At, spot) < 0.5f,
                    $"From {eye}, something at {seen?.At} hides the far side of the gap at {spot}");
                return seen!.Value;
            }
        }

        foreach (var stripe in stripes)
        {
            var offs = Enumerable.Range(0, 16)
                .Select(turn => stripe + Quaternion.Euler(0, 22.5f * turn, 0).Rotate(Vector3.Forward) * StepOff);
            Assert.True(offs.Any(off => IsInTheAir(game, plan, off)), $"A stripe at {stripe} warns of no drop");
        }
    }

    /// <summary>A gap's way across: its edges, at the middle of its width, and the firm decks on either side.</summary>
    private readonly record struct Crossing(
        Vector3 Heading, Vector3 Along, float Width, Vector3 NearEdge, Vector3 FarEdge, Deck From, Deck To)
    {
        public static Crossing Of(FloorPlan plan, Deck gap)
        {
            var heading = gap.Heading;
            var along = Vector3.Cross(Vector3.Up, heading);
            var extent = new Vector3(gap.Size.X, 0, gap.Size.Y);
            var (length, width) = (Vector3.Dot(extent, Vector3.Abs(heading)), Vector3.Dot(extent, Vector3.Abs(along)));
            var (near, far) = (gap.Center - heading * (length / 2), gap.Center + heading * (length / 2));
            return new(heading, along, width, near, far,
                plan.Decks.First(deck => deck.IsFirm && deck.Covers(near - heading * 0.3f)),
                plan.Decks.First(deck => deck.IsFirm && deck.Covers(far + heading * 0.3f)));
        }
    }

    private static List<MeshRenderer> Chunks(TestGame game) => game.Game.map.Object.Children
        .Single(child => child.Name == "Scenery").Children.Where(child => child.Name == "Chunk")
        .Select(chunk => chunk.Get<MeshRenderer>()).ToList();

    /// <summary>What is painted on the floors, as drawn: where each vertex lies and its colour.</summary>
    private static List<(Vector3 At, Color Color)> GroundPaint(TestGame game) =>
        Chunks(game).Where(chunk => !chunk.CastsShadow).SelectMany(Paint).ToList();

    private static bool IsInTheAir(TestGame game, FloorPlan plan, Vector3 spot) =>
        !plan.Decks.Any(deck => deck.IsFirm && deck.Covers(spot))
        && !(game.World.Physics.Raycast(spot + Vector3.Up, Vector3.Down, 8, out var floor, LayerMask.Of(Layers.Default))
            && floor.Collider.Body is null);

    private static IEnumerable<(Vector3 At, Color Color)> Paint(MeshRenderer chunk)
    {
        var (matrix, vertices) = (chunk.Object.Matrix, chunk.MeshAt(0).Vertices.ToArray());
        return vertices.Select(vertex => (Vector3.Transform(vertex.Position, matrix), vertex.Color));
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Color Color)> Faces(MeshRenderer chunk)
    {
        var (matrix, mesh) = (chunk.Object.Matrix, chunk.MeshAt(0));
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var color = new Color((a.Color.R + b.Color.R + c.Color.R) / 3, (a.Color.G + b.Color.G + c.Color.G) / 3,
                (a.Color.B + b.Color.B + c.Color.B) / 3);
            yield return (Vector3.Transform(a.Position, matrix), Vector3.Transform(b.Position, matrix),
                Vector3.Transform(c.Position, matrix), color);
        }
    }

    /// <summary>The nearest face that the line of sight from the eye towards the spot meets, and where.</summary>
    private static (Vector3 At, Color Color)? FirstSeen(
        List<(Vector3 A, Vector3 B, Vector3 C, Color Color)> faces, Vector3 eye, Vector3 spot)
    {
        var way = Vector3.Normalize(spot - eye);
        var nearest = (Distance: float.MaxValue, Color: default(Color));
        foreach (var (a, b, c, color) in faces)
        {
            var (ab, ac) = (b - a, c - a);
            var cross = Vector3.Cross(way, ac);
            var det = Vector3.Dot(ab, cross);
            if (MathF.Abs(det) < 1e-9f)
                continue;
            var fromA = eye - a;
            var u = Vector3.Dot(fromA, cross) / det;
            var q = Vector3.Cross(fromA, ab);
            var v = Vector3.Dot(way, q) / det;
            var distance = Vector3.Dot(ac, q) / det;
            if (u >= 0 && v >= 0 && u + v <= 1 && distance > 0 && distance < nearest.Distance)
                nearest = (distance, color);
        }
        return nearest.Distance < float.MaxValue ? (eye + way * nearest.Distance, nearest.Color) : null;
    }

    private static float Luminance(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;
}
