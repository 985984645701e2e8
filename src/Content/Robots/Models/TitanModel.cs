/*
 * Builds the giant and its three weapons. Both arm guns are one mesh on the Gun joint and turn
 * together, while the missile racks belong to the body's mesh and have their muzzles there. Build
 * goes from the legs up and registers the weapons in an order that becomes their index in
 * MuzzleSets. One charge at the chest eye serves them all, and Finish adds the animator once the
 * joints exist.
 */
namespace Brevant.Content;

/// <summary>
/// A horned giant, all shoulders. Its weapons: a rotary gun, a siege cannon, and two racks of missiles on its back.
/// </summary>
public static class TitanModel
{
    private static readonly Legs Legs =
        Legs.Pair(hipHeight: 1.7f, thigh: 0.72f, shin: 0.72f, hipX: 0.66f, ankle: new(0.88f, 0.4f, 0));

    private static readonly RobotPart Thigh = new((m, l) => m.Paint(l.Frame).Capsule(0.32f, 1.25f, at: new(0, -0.3f, 0)));

    private static readonly RobotPart Shin = new((m, l) => m
        .Coat(l.Shell).TaperedBox(new(0.8f, 0.8f, 0.8f), new(0.8f, 0.8f), at: new(0, -0.38f, 0), bevel: 0.14f, steps: 2)
        .Paint(l.Accent).Dome(0.33f, 0.28f, at: new(0, -0.02f, 0.26f), turn: Turn.Pitch(75)));

    /// <summary>
    /// The 0.4 repeats the ankle height in Legs, so that the sole meets the ground.
    /// </summary>
    private static readonly RobotPart Foot = new((m, l) => m
        .Boot(l, 1, 1.45f, 0.4f)
        .Paint(l.Metal)
        .Row(3, new(0.33f, 0, 0),
            toe => toe.Cone(0.15f, 0.05f, 0.36f, at: new(0, -0.2f, 0.85f), turn: Turn.Pitch(100), sides: 6)));

    /// <summary>
    /// The upper arm tubes end at a height of 0.4, inside the arm boxes that the Gun joint hangs at
    /// 0.2. They stay with the body when that joint turns, so a large turn would part them.
    /// </summary>
    private static readonly RobotPart Body = new((m, l) => m
        .Paint(l.Frame).RoundedBox(new(1.4f, 0.7f, 1), 0.25f, steps: 2)
        .Paint(l.Metal).Cylinder(0.62f, 0.4f, at: new(0, 0.45f, 0))
        .Coat(l.Shell).TaperedBox(new(1.6f, 1.5f, 1.3f), new(1.65f, 1.35f), at: new(0, 1.25f, 0), bevel: 0.3f, steps: 3)
        .Paint(l.Accent).Torus(0.44f, 0.11f, at: new(0, 1.2f, 0.8f), turn: Turn.Pitch(92))
        .Lens(l, 0.42f, at: new(0, 1.2f, 0.72f))
        .Paint(l.Frame).Box(new(1.5f, 1.1f, 0.5f), at: new(0, 1.4f, -0.9f), bevel: 0.12f)
        .Mirrored(side => side
            .Within(new(1.62f, 1.55f, 0), Turn.Roll(-20), shoulder => shoulder
                .Coat(l.Accent).Dome(0.78f, 0.8f, sides: 16)
                .Paint(l.Frame).Cylinder(0.82f, 0.18f, bevel: 0.06f, sides: 16)
                .Paint(l.Metal).Cone(0.22f, 0.03f, 0.55f, at: new(0.22f, 0.96f, 0), turn: Turn.Roll(-18), sides: 8))
            .Paint(l.Metal).Tube(new(1.62f, 1.5f, 0), new(1.85f, 0.4f, 0), 0.26f)
            .Within(new(0.82f, 2.5f, -0.85f), Turn.Pitch(-35), rack => rack
                .Coat(l.Shell).RoundedBox(new(0.85f, 0.85f, 1.1f), 0.14f, steps: 2)
                .Paint(l.Frame).Box(new(0.72f, 0.72f, 1.2f))
                .Around(4, tube => tube.Warhead(l, 0.15f, at: new(0.18f, 0.18f, 0.6f)), Vector3.Forward))));

    /// <summary>
    /// A horn is two tubes that meet at an angle; the ball, a little wider than their 0.15 ends,
    /// hides the seam.
    /// </summary>
    private static readonly RobotPart Head = new((m, l) => m
        .Paint(l.Frame).RoundedBox(new(1, 0.8f, 0.95f), 0.3f, at: new(0, 0.3f, 0))
        .Scowl(l, 0.9f, at: new(0, 0.42f, 0.45f), pitch: -24)
        .Paint(l.Metal).Box(new(0.92f, 0.26f, 0.5f), at: new(0, 0.04f, 0.4f), bevel: 0.08f)
        .Mirrored(horn => horn.Paint(l.Accent)
            .Tube(new(0.4f, 0.5f, 0), new(0.74f, 0.68f, 0.1f), 0.18f, 0.15f).Sphere(0.155f, at: new(0.74f, 0.68f, 0.1f), sides: 8)
            .Tube(new(0.74f, 0.68f, 0.1f), new(0.76f, 1.15f, 0.36f), 0.15f, 0.02f)));

    /// <summary>
    /// Within moves the origin to the right arm first, so that Around sets the five barrels about
    /// that arm's axis and not the robot's. They reach 0.36 from it, or 0.395 at their collars, so
    /// the bands of 0.43 enclose them.
    /// </summary>
    private static readonly RobotPart Arms = new((m, l) => m
        .Mirrored(arm => arm
            .Coat(l.Shell).RoundedBox(new(0.95f, 0.95f, 1.4f), 0.28f, at: new(1.85f, 0, 0.3f))
            .Vents(0.45f, at: new(1.85f, 0.475f, 0.55f)))
        .Within(new(1.85f, 0, 0), rotary => rotary
            .Around(5, barrel => barrel.Barrel(l, 0.1f, 1.3f, mouth: new(0, 0.26f, 2.25f)), Vector3.Forward)
            .Paint(l.Accent)
            .Row(2, new(0, 0, 0.65f), band => band.Cylinder(0.43f, 0.16f, at: new(0, 0, 1.42f), turn: Turn.AlongZ)))
        .Barrel(l, 0.38f, 1.2f, mouth: new(-1.85f, 0, 2.1f))
        .Lamp(l).Torus(0.39f, 0.06f, at: new(-1.85f, 0, 1.22f), turn: Turn.AlongZ, sides: 12, tubeSides: 4));

    /// <summary>
    /// Reads Legs at once, so it must stay below it; the part lambdas run only when a mesh is asked
    /// for.
    /// </summary>
    private static readonly AnimationGraph Graph =
        new EnemyMoves(size: 2, EnemyMoves.SlowShotTime)
            .Walking(Legs, new(Speed: 3, Seconds: 0.9f, Stance: 0.5f, Lift: 0.4f, Dip: 0.14f), collapse: 0.7f);

    /// <inheritdoc cref="GunnerModel.Build"/>
    public static RobotModel Build(SceneObject parent, Livery livery, float paceScale = 1)
    {
        // The horns reach 1.7 + 1.95 + 1.15 = 4.8, under the height of 5. The radius leaves out
        // the arms, whose boxes reach about 2.33 to the side.
        var robot = new RobotAssembly(parent, livery, height: 5, radius: 1.7f);
        var body = robot.Joint(Legs.Build(robot, Thigh, Shin, Foot), "Body", default, Body);
        robot.Joint(body, "Head", new(0, 1.95f, 0.4f), Head);
        var arms = robot.Joint(body, "Gun", new(0, 0.2f, 0), Arms);
        // Each Weapon call adds one muzzle set, so the rotary gun is 0, the cannon 1 and the racks
        // 2. Muzzles returns set 0, so a new order would change the robot's main weapon.
        robot.Weapon(arms, new Vector3(1.85f, 0, 2.3f));
        robot.Weapon(arms, new Vector3(-1.85f, 0, 2.2f));
        // Both racks go into one call and make one weapon with two muzzles. The points lie just
        // past the warheads' tips but do not take on the racks' tilt of 35 degrees.
        robot.Weapon(body, new(-0.82f, 3.1f, -0.1f), new(0.82f, 3.1f, -0.1f));
        robot.Halo(body, new(0, 1.2f, 1.2f), 1.8f);
        // The eye's dome ends near 1.01, so the charge at 1.1 swells in front of it.
        robot.Charge(body, new(0, 1.2f, 1.1f), 1.2f);
        return robot.Finish(Graph, arms, paceScale);
    }
}
