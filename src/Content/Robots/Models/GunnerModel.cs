/*
 * Assembles a two-legged robot whose right arm is a separate gun joint, while the left arm is
 * modelled into the body and moves only with it. Build stands the body on the hips that the legs
 * return, then adds head and gun to the body, and places the muzzle and the charge in the gun's
 * own space. The graph is made once and serves every robot built here.
 */
namespace Brevant.Content;

/// <summary>The foot soldier: a crested helmet, a barrel chest, and a cannon for a right arm.</summary>
public static class GunnerModel
{
    /// <summary>
    /// Graph reads this during static initialisation, so it must stay declared first. The bone
    /// lengths recur as -0.33 in the meshes of shin and thigh.
    /// </summary>
    private static readonly Legs Legs =
        Legs.Pair(hipHeight: 0.72f, thigh: 0.33f, shin: 0.33f, hipX: 0.26f, ankle: new(0.32f, 0.17f, 0));

    private static readonly RobotPart Shin = new((m, l) => m
        .Paint(l.Accent).Hinge(0.14f, 0.26f)
        .Paint(l.Frame).Tube(default, new(0, -0.33f, 0), 0.1f));

    private static readonly RobotPart Thigh =
        RobotPart.Small((m, l) => m.Paint(l.Metal).Tube(new(0, 0.05f, 0), new(0, -0.33f, 0), 0.1f));

    private static readonly RobotPart Foot = new((m, l) => m.Boot(l, 0.38f, 0.62f, 0.17f));

    /// <summary>
    /// The backpack's rear face is at -0.42 - 0.13 = -0.55, where the lamp is centred, so half of
    /// the lamp stands out. The pipe and the last box are the left arm and its fist.
    /// </summary>
    private static readonly RobotPart Body = new((m, l) => m
        .Paint(l.Frame).Box(new(0.66f, 0.26f, 0.46f), bevel: 0.09f)
        .Coat(l.Shell).TaperedBox(new(0.78f, 0.68f, 0.62f), new(1.35f, 1.2f), at: new(0, 0.44f, 0), bevel: 0.16f, steps: 2)
        .Paint(l.Accent).Extrude(Outline.Chevron(0.5f, 0.3f, 0.15f), 0.1f, at: new(0, 0.42f, 0.33f), turn: new(5, 0, 180))
        .Paint(l.Frame).Box(new(0.6f, 0.5f, 0.26f), at: new(0, 0.5f, -0.42f), bevel: 0.07f)
        .Lamp(l).Box(new(0.36f, 0.08f, 0.06f), at: new(0, 0.58f, -0.55f))
        .Mirrored(side => side.Coat(l.Accent).Dome(0.3f, 0.3f, at: new(0.6f, 0.6f, 0), turn: Turn.Roll(-22)))
        .Paint(l.Metal).Pipe([new(-0.62f, 0.6f, 0), new(-0.74f, 0.3f, -0.04f), new(-0.72f, 0.2f, 0.2f)], 0.09f)
        .Paint(l.Frame).RoundedBox(new(0.3f), 0.1f, at: new(-0.72f, 0.18f, 0.3f), steps: 2));

    /// <summary>
    /// The crest is drawn as a side view in X and Y, and the yaw of 90 lays it along the helmet,
    /// with the 0.13 as its width.
    /// </summary>
    private static readonly RobotPart Head = new((m, l) => m
        .Coat(l.Shell).RoundedBox(new(0.74f, 0.56f, 0.68f), 0.24f, at: new(0, 0.25f, 0))
        .Scowl(l, 0.62f, at: new(0, 0.27f, 0.33f), pitch: -14)
        .Paint(l.Accent)
        .Extrude([new(-0.24f, 0.48f), new(-0.12f, 0.66f), new(0.42f, 0.74f), new(0.34f, 0.3f)], 0.13f, turn: Turn.Yaw(90))
        .Paint(l.Frame).Hinge(0.13f, 0.84f, at: new(0, 0.24f, -0.02f)));

    private static readonly RobotPart Gun = new((m, l) => m
        .Paint(l.Frame).RoundedBox(new(0.38f, 0.4f, 0.7f), 0.12f, at: new(0, 0, 0.1f), steps: 2)
        .Paint(l.Shell).Cylinder(0.23f, 0.24f, at: new(0, 0, 0.42f), turn: Turn.AlongZ, bevel: 0.05f)
        .Lamp(l).Box(new(0.1f, 0.05f, 0.2f), at: new(0, 0.2f, 0.18f))
        .Barrel(l, 0.13f, 0.55f, mouth: new(0, 0, 1.02f)));

    /// <summary>
    /// Each foot is down for 0.3 of the cycle and the two are half a cycle apart, so both are in
    /// the air from 0.3 to 0.5 and from 0.8 to 1. A foot lands 0.345 ahead, which needs a reach of
    /// about 0.64 out of 0.66: a longer step would overstretch the leg.
    /// </summary>
    private static readonly AnimationGraph Graph =
        new EnemyMoves().Walking(Legs, new(Speed: 5, Seconds: 0.46f, Stance: 0.3f, Lift: 0.24f, Dip: 0.07f), collapse: 0.36f);

    /// <param name="paceScale">The units a second that a "Speed" of 1 stands for.</param>
    public static RobotModel Build(SceneObject parent, Livery livery, float paceScale = 1)
    {
        var robot = new RobotAssembly(parent, livery, height: 2.1f, radius: 0.65f);
        var body = robot.Joint(Legs.Build(robot, Thigh, Shin, Foot), "Body", default, Body);
        robot.Joint(body, "Head", new(0, 0.76f, 0.04f), Head);
        var gun = robot.Joint(body, "Gun", new(0.66f, 0.36f, 0.05f), Gun);
        // The barrel's mouth is at 1.02, so shots start just clear of it, and the charge gathers a
        // little further out.
        robot.Weapon(gun, new Vector3(0, 0, 1.05f));
        robot.Charge(gun, new(0, 0, 1.15f), 0.5f);
        return robot.Finish(Graph, gun, paceScale);
    }
}
