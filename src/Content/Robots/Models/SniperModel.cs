/*
 * Builds a thin walker with a long rifle. Build puts the body on the legs, then the head and the
 * rifle on the body, and Finish comes last so that the animator finds the joints. The arms are
 * part of the body's mesh, not joints, so they do not follow the rifle by themselves. The walk
 * comes from the same Legs that place the limbs, which keeps stride and skeleton in step.
 */
namespace Brevant.Content;

/// <summary>All legs and barrel: a thin marksman with one great eye under a wide brim, and a tin cape.</summary>
public static class SniperModel
{
    /// <summary>
    /// The thigh and shin tubes below both end at -0.56, the lengths given here; change them
    /// together or the joints come apart.
    /// </summary>
    private static readonly Legs Legs =
        Legs.Pair(hipHeight: 1.15f, thigh: 0.56f, shin: 0.56f, hipX: 0.2f, ankle: new(0.34f, 0.13f, 0));

    private static readonly Vector2[] Cape =
        [new(0.36f, 0), new(0.6f, -1), new(0.2f, -0.85f), new(0, -1.1f), new(-0.2f, -0.85f), new(-0.6f, -1), new(-0.36f, 0)];

    private static readonly RobotPart Thigh =
        new((m, l) => m.Paint(l.Shell).Tube(new(0, 0.06f, 0), new(0, -0.56f, 0), 0.16f, 0.1f));

    private static readonly RobotPart Shin = new((m, l) => m
        .Paint(l.Accent).Hinge(0.14f, 0.24f)
        .Paint(l.Frame).Tube(default, new(0, -0.56f, 0), 0.08f));

    /// <summary>
    /// The last size has to equal the ankle height in Legs: the sole reaches almost exactly that
    /// far down, so the foot stands on the ground.
    /// </summary>
    private static readonly RobotPart Foot = RobotPart.Small((m, l) => m.Boot(l, 0.3f, 0.64f, 0.13f));

    /// <summary>
    /// The pitch of 20 degrees swings the cape's hem backwards, clear of the legs. The two pipes
    /// are arms that end at the rifle's stock, so a new offset for the Gun joint needs new end
    /// points here.
    /// </summary>
    private static readonly RobotPart Body = new((m, l) => m
        .Paint(l.Frame).Hinge(0.15f, 0.4f).Tube(new(0, 0.6f, 0), new(0, 0.95f, 0.04f), 0.07f)
        .Coat(l.Shell).TaperedBox(new(0.38f, 0.64f, 0.36f), new(1.9f, 1.35f), at: new(0, 0.42f, 0), bevel: 0.1f, steps: 2)
        .Extrude(Cape, 0.08f, at: new(0, 0.76f, -0.22f), turn: Turn.Pitch(20))
        .Mirrored(side => side.Paint(l.Accent).Sphere(0.19f, at: new(0.42f, 0.62f, 0), sides: 8))
        .Paint(l.Metal).Pipe([new(-0.36f, 0.6f, 0), new(-0.3f, 0.3f, 0.36f), new(0.26f, 0.18f, 0.66f)], 0.07f, sides: 6)
        .Pipe([new(0.36f, 0.6f, 0), new(0.58f, 0.32f, -0.12f), new(0.36f, 0.2f, 0.12f)], 0.07f, sides: 6));

    /// <summary>
    /// Tipping the hat back by 20 degrees lifts the front of the brim to about 0.62, above the eye,
    /// whose top is near 0.41.
    /// </summary>
    private static readonly RobotPart Head = new((m, l) => m
        .Coat(l.Shell).Sphere(0.3f, at: new(0, 0.16f, 0))
        .Paint(l.Frame).Cylinder(0.18f, 0.3f, at: new(0, 0.16f, 0.3f), turn: Turn.Pitch(80))
        .Lens(l, 0.22f, at: new(0, 0.19f, 0.48f), pitch: -14)
        .Within(new(0, 0.4f, -0.08f), Turn.Pitch(-20), hat => hat
            .Paint(l.Accent).Cylinder(0.64f, 0.08f, sides: 16)
            .Cone(0.31f, 0.25f, 0.3f, at: new(0, 0.18f, 0), bevel: 0.06f)
            .Paint(l.Frame).Cylinder(0.325f, 0.1f, at: new(0, 0.09f, 0), bevel: 0)));

    private static readonly RobotPart Rifle = new((m, l) => m
        .Paint(l.Frame).Box(new(0.24f, 0.3f, 1.2f), at: new(0, 0, 0.1f), bevel: 0.06f)
        .Paint(l.Shell).Box(new(0.3f, 0.26f, 0.55f), at: new(0, 0.02f, 0.7f), bevel: 0.06f)
        .Barrel(l, 0.095f, 1.4f, mouth: new(0, 0.02f, 2.3f))
        .Paint(l.Accent).Box(new(0.46f, 0.18f, 0.2f), at: new(0, 0.02f, 2.1f))
        .Lamp(l).Row(3, new(0, 0, 0.2f),
            coil => coil.Cylinder(0.14f, 0.07f, at: new(0, 0.02f, 1.35f), turn: Turn.AlongZ, bevel: 0, sides: 8)));

    /// <summary>
    /// Must stay below Legs, as static fields are set in the order they are written.
    /// </summary>
    private static readonly AnimationGraph Graph =
        new EnemyMoves(windUp: EnemyMoves.SlowShotTime)
            .Walking(Legs, new(Speed: 5, Seconds: 0.56f, Stance: 0.34f, Lift: 0.34f, Dip: 0.07f), collapse: 0.72f);

    /// <inheritdoc cref="GunnerModel.Build"/>
    public static RobotModel Build(SceneObject parent, Livery livery, float paceScale = 1)
    {
        var robot = new RobotAssembly(parent, livery, height: 2.7f, radius: 0.55f);
        var body = robot.Joint(Legs.Build(robot, Thigh, Shin, Foot), "Body", default, Body);
        robot.Joint(body, "Head", new(0, 0.86f, 0.04f), Head);
        var rifle = robot.Joint(body, "Gun", new(0.4f, 0.26f, 0.1f), Rifle);
        // The muzzle lies 0.02 past the barrel's mouth at 2.3. A lone muzzle needs its type
        // spelled out, since a bare new(...) would be taken for the whole params array.
        robot.Weapon(rifle, new Vector3(0, 0.02f, 2.32f));
        robot.Charge(rifle, new(0, 0.02f, 2.4f), 0.45f);
        return robot.Finish(Graph, rifle, paceScale);
    }
}
