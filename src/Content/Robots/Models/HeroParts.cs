/*
 * Holds the mesh recipes that HeroModel hangs on the hero's joints. Most become a joint's own
 * mesh, but HeroModel shows the shells as extra renderers on the same joints and gathers those as
 * the skin, so anything painted into a shell is replaced along with it. Joints sit at the origin
 * of their part, and limbs hang down along -Y by the bone lengths, which HeroModel also uses to
 * place the joints.
 */
namespace Brevant.Content;

/// <summary>The hero's pieces. Those called shells are plain white, so that a skin's material alone decides their look.</summary>
internal static class HeroParts
{
    /// <summary>Of the upper arm, and of the forearm down to the middle of the fist.</summary>
    public const float ArmBone = 0.3f;

    /// <summary>
    /// Of thigh and of shin alike. Together they make 0.5 for a distance of about 0.45 from hip to
    /// ankle at rest, which leaves the knee slightly bent.
    /// </summary>
    public const float LegBone = 0.25f;

    public static readonly RobotPart HeadShell = new((m, l) => m
        .Paint(l.Shell).RoundedBox(new(1.02f, 0.8f, 0.86f), 0.32f, at: new(0, 0.4f, 0), steps: 5));

    /// <summary>
    /// The face's frame reaches z = 0.32 + 0.13 = 0.45, just proud of the shell's 0.43 and just
    /// behind the screen at 0.456. The accent band is turned to run front to back over the head.
    /// </summary>
    public static readonly RobotPart HeadTrim = RobotPart.Small((m, l) => m
        .Paint(l.Frame).Extrude(Outline.Rounded(0.84f, 0.58f, 0.19f, steps: 4), 0.26f, at: new(0, 0.4f, 0.32f))
        .Paint(l.Accent)
        .Extrude(Outline.Rounded(0.88f, 0.84f, 0.34f, steps: 5), 0.26f, at: new(0, 0.41f, -0.02f), turn: Turn.Yaw(90))
        .Paint(l.Frame).RoundedBox(new(0.5f, 0.2f, 0.14f), 0.06f, at: new(0, 0.3f, -0.43f), steps: 2)
        .Lamp(l).Row(3, new(0.13f, 0, 0), lamp => lamp.Sphere(0.042f, at: new(0, 0.31f, -0.495f), sides: 6))
        .Mirrored(ear => ear
            .Paint(l.Accent).Cone(0.23f, 0.19f, 0.14f, at: new(0.51f, 0.38f, 0), turn: Turn.AlongX, bevel: 0.04f, sides: 14)
            .Lamp(l).Dome(0.12f, 0.05f, at: new(0.58f, 0.38f, 0), turn: Turn.AlongX)));

    /// <summary>
    /// HeroModel puts a halo at the bulb's centre, 0.34 up, so the two move together.
    /// </summary>
    public static readonly RobotPart Antenna = RobotPart.Small((m, l) => m
        .Paint(l.Frame).Dome(0.075f, 0.07f, sides: 8).Tube(default, new(0, 0.3f, 0), 0.025f, sides: 6)
        .Lamp(l).Sphere(0.08f, at: new(0, 0.34f, 0), sides: 10));

    public static readonly RobotPart ChestShell = new((m, l) => m
        .Paint(l.Shell).TaperedBox(new(0.54f, 0.46f, 0.44f), new(1.2f, 1.1f), at: new(0, 0.29f, 0), bevel: 0.16f, steps: 3)
        .Mirrored(side => side.Capsule(0.115f, 0.42f, at: new(0.19f, 0.3f, -0.39f))));

    /// <summary>
    /// The jets share the x of 0.19 and z of -0.39 with the capsules in ChestShell, so each nozzle
    /// sits under its tank.
    /// </summary>
    public static readonly RobotPart ChestTrim = RobotPart.Small((m, l) => m
        .Paint(l.Frame).RoundedBox(new(0.46f, 0.2f, 0.34f), 0.09f, at: new(0, 0.03f, 0), steps: 2)
        .Cylinder(0.14f, 0.14f, at: new(0, 0.54f, 0))
        .Lens(l, 0.11f, at: new(0, 0.31f, 0.22f))
        .Paint(l.Accent).RoundedBox(new(0.34f, 0.38f, 0.26f), 0.07f, at: new(0, 0.31f, -0.33f), steps: 2)
        .Lamp(l).Box(new(0.07f, 0.22f, 0.04f), at: new(0, 0.31f, -0.46f), bevel: 0.02f)
        .Mirrored(jet => jet
            .Paint(l.Frame).Cone(0.11f, 0.07f, 0.12f, at: new(0.19f, 0.07f, -0.39f), sides: 10)
            .Lamp(l).Dome(0.08f, 0.1f, at: new(0.19f, 0.01f, -0.39f), turn: Turn.UpsideDown, sides: 8)));

    public static readonly RobotPart UpperArm = new((m, l) => m
        .Paint(l.Accent).Sphere(0.125f, sides: 10)
        .Paint(l.Frame).Tube(default, new(0, -ArmBone, 0), 0.06f));

    public static readonly RobotPart ForearmShell = new((m, l) => m.Paint(l.Shell).Capsule(0.105f, 0.32f, at: new(0, -0.08f, 0)));

    public static readonly RobotPart Hand = RobotPart.Small((m, l) => m
        .Paint(l.Frame).RoundedBox(new(0.19f, 0.2f, 0.2f), 0.08f, steps: 2).Sphere(0.055f, at: new(0, 0.07f, 0.08f), sides: 6));

    /// <summary>
    /// The extra 0.16 is twice the radius, one round cap each for hip and knee, so no gap opens
    /// when the leg bends.
    /// </summary>
    public static readonly RobotPart Thigh =
        RobotPart.Small((m, l) => m.Paint(l.Frame).Capsule(0.08f, LegBone + 0.16f, at: new(0, -LegBone / 2, 0), sides: 8));

    public static readonly RobotPart Shin = new((m, l) => m
        .Paint(l.Accent).Sphere(0.1f, sides: 8).Tube(default, new(0, -LegBone, 0), 0.085f, 0.11f));

    public static readonly RobotPart BootShell = new((m, l) => m
        .Paint(l.Shell)
        .TaperedBox(new(0.28f, 0.2f, 0.42f), new(0.85f, 0.72f), at: new(0, -0.01f, 0.05f), bevel: 0.09f, steps: 2));

    /// <summary>
    /// The underside is at -0.095 - 0.035 = -0.13, which matches HeroModel.AnkleHeight, so a
    /// planted sole rests on the ground.
    /// </summary>
    public static readonly RobotPart Sole = RobotPart.Small((m, l) => m
        .Paint(l.Frame).Slab(Outline.Rounded(0.3f, 0.44f, 0.1f), 0.07f, at: new(0, -0.095f, 0.05f), bevel: 0.02f));
}
