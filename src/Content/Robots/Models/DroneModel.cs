namespace Brevant.Content;

/// <summary>The player's hovering helper: one eye between two ducted fans.</summary>
public static class DroneModel
{
    private const float HoverHeight = 1.7f;

    private static readonly RobotPart Hull = new((m, l) => m
        .Coat(l.Shell).Ellipsoid(new(0.32f, 0.28f, 0.36f), sides: 14)
        .Paint(l.Accent).Ellipsoid(new(0.12f, 0.3f, 0.37f), at: new(0, 0.01f, -0.02f), sides: 10)
        .Lens(l, 0.18f, at: new(0, 0, 0.31f))
        .Mirrored(side => side
            .Paint(l.Accent).Torus(0.23f, 0.06f, at: new(0.53f, 0.06f, -0.04f), sides: 14)
            .Paint(l.Frame).Beam(new(0.25f, 0, -0.04f), new(0.55f, 0, -0.04f), 0.08f, 0.06f)
            .Lamp(l).Dome(0.09f, 0.14f, at: new(0.53f, -0.03f, -0.04f), turn: Turn.UpsideDown, sides: 8)));

    private static readonly RobotPart Fan =
        RobotPart.Small((m, l) => m.Paint(l.Frame).Slab(Outline.Star(3, 0.06f, 0.2f), 0.04f, bevel: 0.005f));

    private static readonly AnimationGraph Graph = Moves();

    /// <summary>
    /// The weapon mount is the pivot: all that is seen hangs from it, and no clip moves it, so it can be aimed and
    /// shrunk.
    /// </summary>
    public static RobotModel Build(SceneObject parent)
    {
        var robot = new RobotAssembly(parent, Livery.Player, height: HoverHeight + 0.3f, radius: 0.4f);
        var pivot = robot.Root.AddChild("Pivot", new(0, HoverHeight, 0));
        var body = robot.Joint(pivot, "Body", default, Hull);
        robot.Joint(body, "LeftFan", new(-0.53f, 0.07f, -0.04f), Fan);
        robot.Joint(body, "RightFan", new(0.53f, 0.07f, -0.04f), Fan);
        robot.Weapon(pivot, new Vector3(0, 0, 0.42f));
        robot.Charge(body, new(0, 0, 0.45f), 0.26f);
        return robot.Finish(Graph, pivot);
    }

    private static AnimationGraph Moves()
    {
        // The drone is told to idle twice a second, so the bobbing has a layer of its own that never restarts.
        var idle = AnimationState.Still("Idle");
        var hover = new AnimationState(new AnimationClip("Hover", 1.8f, ClipEnd.Loop)
            .Move("Body", (0, 0, -0.08f, 0), (0.9f, 0, 0.08f, 0))
            .Turn("Body", (0.45f, 3, 0, 7), (1.35f, -3, 0, -7)));
        var fire = new AnimationState(new AnimationClip("Fire", 0.12f, ClipEnd.Loop)
            .Move("Body", (0, 0, 0, -0.04f), (0.06f, 0, 0, -0.08f))
            .Grow("Charge0", (0, 0.8f), (0.06f, 1.1f)));

        // Keys on a straight line make an even turn.
        Keyframe[] Spin(float degrees) => [(0, 0), (0.125f, 0, degrees / 2, 0), (0.25f, 0, degrees, 0)];
        var fans = new AnimationClip("Fans", 0.25f, ClipEnd.Loop).Turn("LeftFan", Spin(360)).Turn("RightFan", Spin(-360));
        return new(
            new AnimationLayer(idle)
                .FromAny(fire, When.Trigger(FriendBot.FireTrigger))
                .FromAny(idle, When.Trigger(FriendBot.IdleTrigger), 0.3f),
            new AnimationLayer(hover),
            new AnimationLayer(new(fans)));
    }
}
