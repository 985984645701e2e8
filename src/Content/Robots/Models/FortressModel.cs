/*
 * Assembles a walking robot from part recipes kept in static fields and coloured by a livery.
 * Build makes the legs first, hangs the hull on their hips, then the pod and the gun block on the
 * hull, and gives the weapons muzzle points in the space of the joint that carries their barrels.
 * Parts, legs and muzzle points repeat one another's measures as plain numbers, so they must
 * change together.
 */
namespace Brevant.Content;

/// <summary>
/// A one-eyed citadel on four crab's legs. Its weapons: three guns under the eye, two mortars, and a missile pod on
/// top.
/// </summary>
public static class FortressModel
{
    /// <summary>
    /// At rest a leg spans about 2.17 of the 3.35 that thigh and shin add up to, so the knees stay
    /// well bent. Graph reads this field during static initialisation, which runs in textual order,
    /// so it must stay above Graph.
    /// </summary>
    private static readonly Legs Legs =
        new(hipHeight: 1.7f, thigh: 1.35f, shin: 2, Corner("FrontLeft", -1, 1), Corner("FrontRight", 1, 1),
            Corner("BackLeft", -1, -1), Corner("BackRight", 1, -1));

    private static readonly RobotPart Thigh = new((m, l) => m
        .Paint(l.Frame).Sphere(0.42f, sides: 10).Box(new(0.4f, 1.35f, 0.42f), at: new(0, -0.68f, 0), bevel: 0.1f)
        .Paint(l.Metal).Tube(new(0, -0.2f, 0.3f), new(0, -1.2f, 0.3f), 0.1f));

    /// <summary>
    /// The last tube ends at -2, the shin's length in Legs, where the foot's joint sits.
    /// </summary>
    private static readonly RobotPart Shin = new((m, l) => m
        .Paint(l.Frame).Hinge(0.32f, 0.9f)
        .Coat(l.Shell).TaperedBox(new(0.4f, 1.9f, 0.36f), new(2, 2.1f), at: new(0, -0.6f, 0.1f), bevel: 0.12f, steps: 2)
        .Paint(l.Accent).TaperedBox(new(0.62f, 0.26f, 0.6f), new(1.1f, 1.1f), at: new(0, -0.7f, 0.1f))
        .Cone(0.26f, 0.03f, 0.55f, at: new(0, 0.6f, 0.1f), sides: 8)
        .Paint(l.Metal).Tube(new(0, -1.5f, 0.05f), new(0, -2, 0), 0.14f));

    /// <summary>
    /// The dome starts 0.25 below the joint, which is the ankle's height at rest, so it meets the
    /// ground.
    /// </summary>
    private static readonly RobotPart Foot =
        RobotPart.Small((m, l) => m.Paint(l.Frame).Dome(0.42f, 0.4f, at: new(0, -0.25f, 0), sides: 10));

    /// <summary>
    /// The eye faces 32 degrees upwards. Its ring would lie flat unturned, hence a pitch of 58,
    /// which is 90 - 32.
    /// </summary>
    private static readonly RobotPart Hull = new((m, l) => m
        .Paint(l.Frame).Dome(1.5f, 0.7f, at: new(0, 0.2f, 0), turn: Turn.UpsideDown, sides: 16)
        .Paint(l.Accent).Slab(Outline.Cog(12, 1.7f, 1.95f), 0.32f, at: new(0, 0.36f, 0), bevel: 0.06f)
        .Coat(l.Shell).Dome(1.62f, 1.55f, at: new(0, 0.5f, 0), sides: 24)
        .Paint(l.Frame).Cylinder(1.64f, 0.2f, at: new(0, 0.6f, 0), sides: 24).Cone(0.72f, 0.45f, 0.5f, at: new(0, 2.1f, -0.1f))
        .Lamp(l).Around(12, lamp => lamp.Box(new(0.24f, 0.1f, 0.1f), at: new(0, 0.63f, 1.63f), bevel: 0.02f))
        .Paint(l.Metal).Torus(0.64f, 0.11f, at: new(0, 1.42f, 1.36f), turn: Turn.Pitch(58))
        .Lens(l, 0.62f, at: new(0, 1.36f, 1.26f), pitch: -32)
        .Paint(Palette.Ink).Ellipsoid(new(0.09f, 0.3f, 0.08f), at: new(0, 1.58f, 1.61f), turn: Turn.Pitch(-32), sides: 8)
        .Mirrored(side => side
            .Paint(l.Frame).Beam(new(0.04f, 1.86f, 1.3f), new(0.8f, 2.04f, 0.98f), 0.3f, 0.18f, bevel: 0.06f)
            .Within(new(1.1f, 1.5f, -0.35f), Turn.Roll(-22), mortar => mortar
                .Barrel(l, 0.32f, 1.2f, mouth: new(0, 1, 0.2f), pitch: -78)
                .Paint(l.Accent).Cylinder(0.46f, 0.4f, at: new(0, 0.08f, 0), bevel: 0.08f))));

    private static readonly RobotPart Pod = new((m, l) => m.Within(new(0, 0.42f, 0), Turn.Pitch(-18), pod => pod
        .Coat(l.Accent).RoundedBox(new(1.4f, 0.7f, 1.2f), 0.16f, steps: 2)
        .Paint(l.Shell).Box(new(0.4f, 0.74f, 1.1f), bevel: 0.08f)
        .Paint(l.Frame).Box(new(1.24f, 0.52f, 1.3f))
        .Row(3, new(0.4f, 0, 0), tube => tube.Warhead(l, 0.18f, at: new(0, 0, 0.65f)))));

    private static readonly RobotPart Guns = new((m, l) => m
        .Paint(l.Frame).RoundedBox(new(1.5f, 0.62f, 1), 0.2f, at: new(0, 0, 0.2f), steps: 2)
        .Row(3, new(0.48f, 0, 0), gun => gun.Barrel(l, 0.16f, 1, mouth: new(0, 0, 1.6f))));

    /// <summary>
    /// A planted foot travels 3 * 0.8 * 0.5 = 1.2 units. With a stance of one half, one diagonal
    /// pair lands just as the other lifts.
    /// </summary>
    private static readonly AnimationGraph Graph =
        new EnemyMoves(size: 2, EnemyMoves.SlowShotTime)
            .Walking(Legs, new(Speed: 3, Seconds: 0.8f, Stance: 0.5f, Lift: 0.5f, Dip: 0.08f), collapse: 0.9f);

    /// <inheritdoc cref="GunnerModel.Build"/>
    public static RobotModel Build(SceneObject parent, Livery livery, float paceScale = 1)
    {
        var robot = new RobotAssembly(parent, livery, height: 4.9f, radius: 2);
        var body = robot.Joint(Legs.Build(robot, Thigh, Shin, Foot), "Body", default, Hull);
        var pod = robot.Joint(body, "Head", new(0, 2.25f, -0.1f), Pod);
        var guns = robot.Joint(body, "Gun", new(0, -0.15f, 1.3f), Guns);
        // The barrels' mouths are at 1.6, so shots start 0.05 beyond them.
        robot.Weapon(guns, new(-0.48f, 0, 1.65f), new(0, 0, 1.65f), new(0.48f, 0, 1.65f));
        // The mortars are part of the hull. Leaning a mouth by 22 degrees puts it near (1.47,
        // 2.43, -0.15), just short of this point.
        robot.Weapon(body, new(-1.5f, 2.55f, -0.15f), new(1.5f, 2.55f, -0.15f));
        // From the pod's centre at 0.42 this is 0.33 up for 1 forwards, which follows its tilt of
        // 18 degrees, in line with the outer warheads.
        robot.Weapon(pod, new(-0.4f, 0.75f, 1), new(0.4f, 0.75f, 1));
        // Halo and charge both lie on the eye's axis, about 0.64 and 0.46 out from the lens's
        // centre.
        robot.Halo(body, new(0, 1.7f, 1.8f), 2);
        robot.Charge(body, new(0, 1.6f, 1.65f), 1.2f);
        return robot.Finish(Graph, guns, paceScale);
    }

    /// <summary>Legs that are diagonally opposite step together.</summary>
    private static Leg Corner(string name, float x, float z) =>
        new(name, Hip: new(1.05f * x, 0, 0.95f * z), Ankle: new(2.35f * x, 0.25f, 1.9f * z), Knee: new(x, 1, 0.73f * z),
            Phase: x * z > 0 ? 0 : 0.5f);
}
