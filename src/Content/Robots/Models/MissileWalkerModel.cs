/*
 * Builds a walker whose missile pods tilt on an axle through its cockpit. Build lets Legs make the
 * lower half, hangs the cockpit on what that returns, and hangs the pods on the cockpit; Finish
 * then adds the animator. The clips reach joints by name, so Body and Gun must match in Build and
 * Moves. The meshes are made when a livery is first asked for, and the graph is shared.
 */
namespace Brevant.Content;

/// <summary>A beaked cockpit high on bird's legs, with a pod of missiles on either shoulder.</summary>
public static class MissileWalkerModel
{
    /// <summary>
    /// Thigh and shin add up to 1.65 over a drop of 1.35 from hip to ankle, so the knees stay bent
    /// at rest. The shin mesh below ends at -0.85 to match.
    /// </summary>
    private static readonly Legs Legs =
        Legs.Pair(hipHeight: 1.55f, thigh: 0.8f, shin: 0.85f, hipX: 0.42f, ankle: new(0.48f, 0.2f, 0.05f), knee: -1);

    private static readonly RobotPart Thigh = new((m, l) => m
        .Paint(l.Frame).Hinge(0.24f, 0.34f)
        .Coat(l.Shell).TaperedBox(new(0.2f, 0.75f, 0.24f), new(1.3f, 1.7f), at: new(0, -0.38f, 0), bevel: 0.07f));

    private static readonly RobotPart Shin = new((m, l) => m
        .Paint(l.Accent).Hinge(0.17f, 0.32f)
        .Paint(l.Frame).Tube(default, new(0, -0.45f, 0), 0.12f)
        .Paint(l.Metal).Tube(new(0, -0.45f, 0), new(0, -0.85f, 0), 0.08f));

    private static readonly RobotPart Foot = new((m, l) => m
        .Paint(l.Frame).Sphere(0.16f, at: new(0, -0.02f, 0), sides: 8)
        .Paint(l.Accent).Around(3, toe => toe.Beam(new(0, -0.06f, 0), new(0, -0.13f, -0.42f), 0.2f, 0.14f)));

    /// <summary>
    /// Pitching the box by 98 degrees lays its length along +Z with the narrow end in front, as a
    /// beak. Yaw(90) points the crest's x to the rear, so it sweeps back.
    /// </summary>
    private static readonly RobotPart Cockpit = new((m, l) => m
        .Paint(l.Frame).Hinge(0.2f, 0.7f).Hinge(0.14f, 1.4f, at: new(0, 0.62f, -0.15f))
        .Coat(l.Shell)
        .TaperedBox(
            new(0.92f, 1.35f, 0.8f), new(0.62f, 0.55f), at: new(0, 0.42f, 0.12f), turn: Turn.Pitch(98), bevel: 0.2f, steps: 2)
        .Scowl(l, 0.58f, at: new(0, 0.6f, 0.56f), pitch: -48)
        .Paint(l.Accent).Cone(0.2f, 0.03f, 0.34f, at: new(0, 0.26f, 0.9f), turn: Turn.Pitch(108), sides: 8)
        .Extrude([new(0, 0.75f), new(0.4f, 1.2f), new(0.65f, 1.2f), new(0.52f, 0.75f)], 0.1f, turn: Turn.Yaw(90)));

    /// <summary>
    /// Around copies one warhead, 0.14 off the pod's axis both ways, into a square of four. The
    /// dark box is 1.08 long in a pod of 1, so the tubes' face stands out by 0.04.
    /// </summary>
    private static readonly RobotPart Pods = new((m, l) => m.Mirrored(side => side.Within(new(0.86f, 0.14f, 0), pod => pod
        .Coat(l.Accent).RoundedBox(new(0.66f, 0.68f, 1), 0.12f, steps: 2)
        .Paint(l.Shell).Box(new(0.69f, 0.71f, 0.2f), at: new(0, 0, -0.16f), bevel: 0.1f)
        .Paint(l.Frame).Box(new(0.56f, 0.58f, 1.08f))
        .Vents(0.3f, at: new(0, 0.34f, 0.17f))
        .Around(4, tube => tube.Warhead(l, 0.12f, at: new(0.14f, 0.14f, 0.54f)), Vector3.Forward))));

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Legs, which
    /// Moves reads.
    /// </summary>
    private static readonly AnimationGraph Graph = Moves();

    /// <inheritdoc cref="GunnerModel.Build"/>
    public static RobotModel Build(SceneObject parent, Livery livery, float paceScale = 1)
    {
        var robot = new RobotAssembly(parent, livery, height: 2.8f, radius: 0.8f);
        var body = robot.Joint(Legs.Build(robot, Thigh, Shin, Foot), "Body", default, Cockpit);
        // This is the centre of the cockpit's wide hinge, so the pods turn about the axle that is
        // drawn; move both together.
        var pods = robot.Joint(body, "Gun", new(0, 0.62f, -0.15f), Pods);
        robot.Weapon(pods, new(-0.86f, 0.14f, 0.85f), new(0.86f, 0.14f, 0.85f));
        robot.Charge(pods, new(-0.86f, 0.14f, 0.85f), 0.55f);
        robot.Charge(pods, new(0.86f, 0.14f, 0.85f), 0.55f);
        return robot.Finish(Graph, pods, paceScale);
    }

    private static AnimationGraph Moves()
    {
        var moves = new EnemyMoves(size: 1.2f);
        // The pods tip up by 22 degrees and are level again at the moment of the shot.
        moves.Attack.Turn("Gun", (0.25f, -22, 0, 0), (EnemyMoves.ShotTime, 0));
        return moves.Walking(Legs, new(Speed: 4.5f, Seconds: 0.7f, Stance: 0.42f, Lift: 0.4f, Dip: 0.1f), collapse: 0.95f);
    }
}
