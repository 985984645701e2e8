/*
 * Builds a rolling ball from an upright core, two half shells and a hidden gun. Two things move
 * the shells: clips slide the RightSide and LeftSide holders apart, while RollingShell spins the
 * Shell joints inside them by the ground covered. Open gives the idle, attack and shoot clips
 * their share of that parting, together with the gun's push forward. Moves then joins the clips to
 * the movement parameters and to SphereBot's rolling flag.
 */
namespace Brevant.Content;

/// <summary>A ball of two studded shells that roll, round a core that stays upright. They part to let its gun out.</summary>
public static class RollerModel
{
    private const float Radius = 1;

    /// <summary>The speed, in units a second, that the roll matches.</summary>
    private const float RollSpeed = 3.5f;

    /// <summary>
    /// The half starts 0.2 off the middle and its dome is 0.78 high, so it ends at 0.98, just
    /// inside Radius. Its band reaches in to 0.18 and overlaps the core, which ends at 0.23, so the
    /// closed ball shows no gap.
    /// </summary>
    private static readonly RobotPart Shell = new((m, l) => m.Within(new(0.2f, 0, 0), Turn.AlongX, half => half
        .Paint(l.Shell).Dome(0.96f, 0.78f, sides: 20)
        .Paint(l.Accent).Cylinder(0.99f, 0.15f, at: new(0, 0.055f, 0), sides: 20)
        .Paint(l.Frame).Cone(0.44f, 0.34f, 0.16f, at: new(0, 0.75f, 0))
        .Lamp(l).Dome(0.2f, 0.07f, at: new(0, 0.83f, 0))
        .Around(6, stud => stud.Paint(l.Metal)
            .Cone(0.17f, 0.07f, 0.2f, at: new(0, 0.46f, 0.84f), turn: Turn.Pitch(52), sides: 6))));

    /// <summary>
    /// The lamp drum ends at 0.31, under the closed shells. Fully open, they start at 0.46 and its
    /// light shows.
    /// </summary>
    private static readonly RobotPart Core = new((m, l) => m
        .Paint(l.Frame).Cylinder(0.92f, 0.46f, turn: Turn.AlongX, bevel: 0.08f, sides: 20)
        .Paint(l.Metal).Hinge(0.3f, 1.5f)
        .Lamp(l).Cylinder(0.7f, 0.62f, turn: Turn.AlongX, sides: 14)
        .Lens(l, 0.27f, at: new(0, 0.52f, 0.76f), pitch: -34)
        .Paint(l.Accent).Box(new(0.3f, 0.12f, 0.4f), at: new(0, 0.92f, 0.08f), turn: Turn.Pitch(5))
        .Vents(0.3f, at: new(0, 0.66f, -0.65f), turn: Turn.Pitch(-45)));

    /// <summary>
    /// At rest the mouth is at 0.98, within the ball's radius of 1; a full Open brings it to 1.33.
    /// </summary>
    private static readonly RobotPart Gun = RobotPart.Small((m, l) => m.Barrel(l, 0.15f, 0.9f, mouth: new(0, 0, 0.98f)));

    private static readonly AnimationGraph Graph = Moves();

    /// <inheritdoc cref="GunnerModel.Build"/>
    public static RobotModel Build(SceneObject parent, Livery livery, float paceScale = 1)
    {
        var robot = new RobotAssembly(parent, livery, height: 2 * Radius, Radius);
        var body = robot.Joint(robot.Root, "Body", new(0, Radius, 0), Core);
        // Each shell needs a holder of its own, as RollingShell overwrites the shell's rotation
        // after each frame and would wipe out a clip's turn on the same joint. The left shell's
        // half turn is the one that RollingShell keeps applying.
        robot.Root.Add(new RollingShell(
            Radius,
            right: robot.Joint(body.AddChild("RightSide"), "Shell", default, Shell),
            left: robot.Joint(body.AddChild("LeftSide"), "Shell", default, Shell, Quaternion.Euler(0, 180, 0))));
        var gun = robot.Joint(body, "Gun", default, Gun);
        robot.Weapon(gun, new Vector3(0, 0, 1));
        robot.Charge(gun, new(0, 0, 1.1f), 0.55f);
        return robot.Finish(Graph, gun, paceScale);
    }

    private static AnimationGraph Moves()
    {
        var moves = new EnemyMoves();
        Open(moves.Idle, (0, 0.45f), (1.4f, 0.7f));
        Open(moves.Attack, (0.25f, 1), (0.65f, 1));
        Open(moves.Shoot, (0.05f, 0.3f));
        // The sides hang on Body, so their drops add up: the right one ends 0.1 + 0.12 = 0.22
        // below its rest height.
        moves.Die
            .Move("RightSide", (0.2f, 0.5f, 0.1f, 0), (0.5f, 0.45f, -0.1f, 0)).Turn("RightSide", (0.5f, 0, 12, -30))
            .Move("LeftSide", (0.2f, -0.5f, 0.1f, 0), (0.5f, -0.35f, 0, 0)).Turn("LeftSide", (0.5f, 0, -8, 14))
            .Move("Body", (0.15f, 0, 0.25f, 0), (0.4f, 0, -0.12f, 0));

        var roll =
            new AnimationClip("Roll", 0.6f, ClipEnd.Loop).Turn("Body", (0, 9, 0, 2), (0.3f, 7, 0, -2))
                .Event(EnemyMoves.Footstep, 0.1f);
        // A ball rolls whichever way it is driven, to the side as well as ahead.
        var (ahead, aside) = (CharacterMovement.SpeedParameter, CharacterMovement.DirectionParameter);
        Stride[] strides = [new(roll, ahead, RollSpeed), new(roll, aside, RollSpeed), new(roll, aside, -RollSpeed)];
        // The first state blends idle with the roll by measured speed; the second plays the roll
        // outright for as long as the flag is set.
        var (driven, rolling) = (new AnimationState(moves.Idle, strides), new AnimationState(roll));
        return moves.Graph(new AnimationLayer(driven)
            .Go(driven, rolling, When.Is(SphereBot.RollingFlag, true))
            .Go(rolling, driven, When.Is(SphereBot.RollingFlag, false), 0.25f));
    }

    /// <summary>
    /// A share of 1 moves each side out by 0.28 and the gun ahead by 0.35. Idle's 0.45 thus gives
    /// 0.126 and about 0.16.
    /// </summary>
    private static void Open(AnimationClip clip, params (float Time, float Share)[] keys)
    {
        Keyframe[] Towards(Vector3 open) => Array.ConvertAll(keys, key => new Keyframe(key.Time, open * key.Share));
        clip.Move("RightSide", Towards(new(0.28f, 0, 0))).Move("LeftSide", Towards(new(-0.28f, 0, 0)))
            .Move("Gun", Towards(new(0, 0, 0.35f)));
    }
}
