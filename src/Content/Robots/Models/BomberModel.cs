/*
 * Describes the bomber's shapes, skeleton and motion. The static parts are recipes that take a
 * livery, so the same ones serve any colours; Build joins them into a robot, and Moves prepares
 * the one animation graph that all bombers share. Clips find joints by name, so "Mortar" must read
 * the same in both methods.
 */
namespace Brevant.Content;

/// <summary>A squat toad with an underbite, which carries a fat mortar on its back.</summary>
public static class BomberModel
{
    private static readonly Legs Legs =
        Legs.Pair(hipHeight: 0.6f, thigh: 0.3f, shin: 0.3f, hipX: 0.66f, ankle: new(0.76f, 0.17f, 0));

    private static readonly RobotPart Haunch =
        new((m, l) => m.Paint(l.Shell).Ellipsoid(new(0.22f, 0.33f, 0.28f), at: new(0, -0.08f, 0), sides: 10));

    private static readonly RobotPart Shin =
        RobotPart.Small((m, l) => m.Paint(l.Frame).Capsule(0.11f, 0.5f, at: new(0, -0.15f, 0), sides: 8));

    private static readonly RobotPart Foot = new((m, l) => m.Boot(l, 0.46f, 0.7f, 0.17f));

    private static readonly RobotPart Body = new((m, l) => m
        .Coat(l.Accent).Dome(0.82f, 0.66f, at: new(0, 0.14f, 0), sides: 18)
        .Paint(l.Frame).Dome(0.76f, 0.4f, at: new(0, 0.1f, 0), turn: Turn.UpsideDown, sides: 14)
        .Paint(l.Shell).Cylinder(0.86f, 0.2f, at: new(0, 0.12f, 0.05f), bevel: 0.07f, sides: 18)
        .Scowl(l, 0.74f, at: new(0, 0.5f, 0.66f), pitch: -34)
        .Mirrored(side => side
            .Paint(l.Metal).Cone(0.09f, 0, 0.22f, at: new(0.42f, 0.31f, 0.75f), sides: 6)
            .Paint(Palette.Ink).Sphere(0.22f, at: new(0.58f, 0.62f, -0.36f), sides: 10)
            .Lamp(l).Cylinder(0.07f, 0.1f, at: new(0.63f, 0.84f, -0.38f), sides: 6)));

    /// <summary>
    /// The lathe points are radius and height. The ink disc at 0.8 makes the mouth look hollow, and
    /// the lamp ring lies 0.01 higher so that the two flat faces do not flicker through each other.
    /// </summary>
    private static readonly RobotPart Mortar = new((m, l) => m
        .Paint(l.Frame).Lathe([new(0, -0.1f), new(0.34f, 0), new(0.42f, 0.25f), new(0.36f, 0.55f), new(0.38f, 0.8f)], sides: 14)
        .Paint(l.Metal).Torus(0.41f, 0.05f, at: new(0, 0.34f, 0), sides: 14, tubeSides: 4)
        .Paint(l.Shell).Torus(0.38f, 0.12f, at: new(0, 0.82f, 0), sides: 14)
        .Paint(Palette.Ink).Ring(0, 0.36f, at: new(0, 0.8f, 0), sides: 14)
        .Lamp(l).Ring(0.12f, 0.19f, at: new(0, 0.81f, 0), sides: 12));

    /// <summary>
    /// Static fields are set in the order written and Moves reads Legs, so this has to stay below
    /// it.
    /// </summary>
    private static readonly AnimationGraph Graph = Moves();

    /// <inheritdoc cref="GunnerModel.Build"/>
    public static RobotModel Build(SceneObject parent, Livery livery, float paceScale = 1)
    {
        var robot = new RobotAssembly(parent, livery, height: 2, radius: 0.85f);
        var body = robot.Joint(Legs.Build(robot, Haunch, Shin, Foot), "Body", default, Body);
        var mortar = robot.Joint(body, "Mortar", new(0, 0.58f, -0.26f), Mortar, Quaternion.Euler(18, 0, 0));
        // Mounted on the body, so the mortar's squashing does not shift it. It sits where the
        // charge glows: 0.95 along a barrel tilted by 18 degrees from (0.58, -0.26) comes to about
        // 1.48 up and 0.03 forward.
        robot.Weapon(body, new Vector3(0, 1.5f, 0.05f));
        robot.Charge(mortar, new(0, 0.95f, 0), 0.6f);
        return robot.Finish(Graph, mortar, paceScale);
    }

    private static AnimationGraph Moves()
    {
        var moves = new EnemyMoves();
        // The mortar squats wide until 0.36, then stretches just after the shot at 0.45. These
        // times assume the default wind-up and must move with it.
        moves.Attack.Grow("Mortar", (0.36f, 0.3f, -0.3f, 0.3f), (0.48f, -0.15f, 0.35f, -0.15f), (0.65f, 0.06f, -0.08f, 0.06f));
        moves.Shoot.Grow("Mortar", (0.04f, -0.12f, 0.3f, -0.12f));
        moves.Die.Turn("Mortar", (0.2f, -20, 0, 0), (0.55f, -10, 0, 42));
        return moves.Walking(Legs, new(Speed: 4, Seconds: 0.44f, Stance: 0.35f, Lift: 0.18f, Dip: 0.06f), collapse: 0.24f);
    }
}
