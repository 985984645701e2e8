/*
 * Describes the flamer's shapes and skeleton, and takes its motion unchanged from EnemyMoves. That
 * works because Build names its joints Body, Head and Gun, the names those clips address; a
 * renamed joint would lose its tracks. The parts take their colours from the livery, so enemy and
 * host are built from the same recipes.
 */
namespace Brevant.Content;

/// <summary>A stocky furnace on legs, with two tall fuel tanks on its back and a flared nozzle in both hands.</summary>
public static class FlamerModel
{
    private static readonly Legs Legs =
        Legs.Pair(hipHeight: 0.6f, thigh: 0.27f, shin: 0.27f, hipX: 0.34f, ankle: new(0.42f, 0.18f, 0));

    private static readonly RobotPart Shin =
        new((m, l) => m.Paint(l.Frame).Capsule(0.15f, 0.55f, at: new(0, -0.1f, 0), sides: 8));

    private static readonly RobotPart Foot = new((m, l) => m.Boot(l, 0.48f, 0.66f, 0.18f));

    /// <summary>
    /// Mirrored builds its contents on both sides, hence a single tank, shoulder and arm here. The
    /// arms are part of this mesh and do not follow the gun. They end at height 0.36 and 0.72
    /// forward, which meets the nozzle's hinge: the Gun joint is at 0.36 and 0.5, and the hinge 0.2
    /// further on.
    /// </summary>
    private static readonly RobotPart Body = new((m, l) => m
        .Coat(l.Shell).Ellipsoid(new(0.68f, 0.62f, 0.58f), at: new(0, 0.5f, 0), sides: 14)
        .Paint(l.Frame).Cone(0.42f, 0.6f, 0.28f, at: new(0, 0.08f, 0), bevel: 0.06f)
        .Box(new(1.1f, 0.2f, 0.4f), at: new(0, 0.7f, -0.6f))
        .Mirrored(side => side
            .Coat(l.Accent).Capsule(0.33f, 1.5f, at: new(0.38f, 0.95f, -0.72f), sides: 10)
            .Paint(l.Frame)
            .Row(2, new(0, 0.6f, 0), strap => strap.Cylinder(0.35f, 0.1f, at: new(0.38f, 0.95f, -0.72f), bevel: 0, sides: 10))
            .Paint(l.Metal).Cylinder(0.1f, 0.16f, at: new(0.38f, 1.72f, -0.72f), sides: 8)
            .Lamp(l).Cylinder(0.14f, 0.05f, at: new(0.38f, 1.81f, -0.72f), bevel: 0, sides: 8)
            .Paint(l.Frame).Sphere(0.24f, at: new(0.7f, 0.72f, 0), sides: 8)
            .Paint(l.Metal).Pipe([new(0.74f, 0.68f, 0), new(0.8f, 0.34f, 0.34f), new(0.3f, 0.36f, 0.72f)], 0.11f, sides: 6)));

    private static readonly RobotPart Head = RobotPart.Small((m, l) => m
        .Paint(l.Frame).Dome(0.42f, 0.5f, sides: 14)
        .Paint(l.Metal).Torus(0.41f, 0.07f, at: new(0, 0.03f, 0), sides: 14, tubeSides: 4)
        .Mirrored(side => side
            .Paint(l.Accent).Torus(0.15f, 0.045f, at: new(0.17f, 0.29f, 0.35f), turn: Turn.Pitch(62), sides: 10, tubeSides: 4)
            .Lens(l, 0.16f, at: new(0.17f, 0.27f, 0.31f), pitch: -28)));

    /// <summary>
    /// Within lays the whole shape along Z, so the heights given here are distances down the
    /// barrel: the rim at 0.96 is the mouth.
    /// </summary>
    private static readonly RobotPart Nozzle = new((m, l) => m.Within(default, Turn.AlongZ, gun => gun
        .Paint(l.Frame).Hinge(0.16f, 0.8f, at: new(0, 0.2f, 0)).Cylinder(0.22f, 0.6f, at: new(0, 0.2f, 0))
        .Paint(l.Metal).Cone(0.17f, 0.36f, 0.48f, at: new(0, 0.72f, 0))
        .Paint(l.Accent).Torus(0.33f, 0.08f, at: new(0, 0.96f, 0), sides: 12)
        .Torus(0.22f, 0.05f, at: new(0, 0.46f, 0), sides: 12, tubeSides: 4)
        .Paint(Palette.Ink).Ring(0, 0.3f, at: new(0, 0.965f, 0), sides: 12)
        .Lamp(l).Cone(0.13f, 0, 0.28f, at: new(0, 1.1f, 0), sides: 8)));

    /// <summary>
    /// Must stay below Legs, which it reads when the class is initialized. The collapse lowers the
    /// hips at death from 0.6 to 0.32, with a small rebound between.
    /// </summary>
    private static readonly AnimationGraph Graph =
        new EnemyMoves().Walking(Legs, new(Speed: 4, Seconds: 0.44f, Stance: 0.33f, Lift: 0.17f, Dip: 0.07f), collapse: 0.28f);

    /// <inheritdoc cref="GunnerModel.Build"/>
    public static RobotModel Build(SceneObject parent, Livery livery, float paceScale = 1)
    {
        var robot = new RobotAssembly(parent, livery, height: 2.4f, radius: 0.8f);
        // Null stands where the bomber passes its haunch, so no thigh part is supplied.
        var body = robot.Joint(Legs.Build(robot, null, Shin, Foot), "Body", default, Body);
        robot.Joint(body, "Head", new(0, 0.98f, 0.1f), Head);
        var nozzle = robot.Joint(body, "Gun", new(0, 0.36f, 0.5f), Nozzle);
        // The mount hangs from the nozzle, so it recoils with the Gun tracks. At 1.1 it lies
        // beyond the mouth at 0.96, and the halo and the charge sit slightly further out.
        robot.Weapon(nozzle, new Vector3(0, 0, 1.1f));
        robot.Halo(nozzle, new(0, 0, 1.15f), 0.9f);
        robot.Charge(nozzle, new(0, 0, 1.2f), 0.6f);
        return robot.Finish(Graph, nozzle, paceScale);
    }
}
