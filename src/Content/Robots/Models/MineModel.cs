/*
 * Builds a legless mine out of one mesh on one joint. Build hangs that joint at the ball's middle,
 * adds the lights and ends with Finish, which needs the joints in place. Moves makes the shared
 * animation graph once, and its clips find the joint by the name Body.
 */
namespace Brevant.Content;

/// <summary>A spiked ball with a bad temper. Its middle is half its height up, and it swells when it attacks.</summary>
public static class MineModel
{
    private const float Radius = 0.6f;

    /// <summary>
    /// The spike rings are yawed by 30 and 45 degrees, half of their 60 and 90 degree steps, so no
    /// spike stands straight ahead in front of the scowl.
    /// </summary>
    private static readonly RobotPart Ball = new((m, l) => m
        .Coat(l.Shell).Sphere(0.48f, sides: 14)
        .Paint(l.Frame).Cylinder(0.5f, 0.1f, at: new(0, -0.06f, 0), sides: 14)
        .Cylinder(0.17f, 0.12f, at: new(0, 0.47f, 0), sides: 8)
        .Lamp(l).Dome(0.13f, 0.17f, at: new(0, 0.53f, 0), sides: 8)
        .Scowl(l, 0.5f, at: new(0, 0.19f, 0.44f), pitch: -22)
        .Around(6, side => side.Within(default, new(105, 30, 0), spike => Spike(spike, l)))
        .Around(4, side => side.Within(default, new(48, 45, 0), spike => Spike(spike, l))));

    private static readonly AnimationGraph Graph = Moves();

    public static RobotModel Build(SceneObject parent, Livery livery)
    {
        var robot = new RobotAssembly(parent, livery, height: 2 * Radius, Radius);
        var body = robot.Joint(robot.Root, "Body", new(0, Radius, 0), Ball);
        robot.Halo(body, new(0, 0.65f, 0), 1);
        robot.Charge(body, new(0, 0.65f, 0), 0.5f);
        // No Weapon call is made, so Muzzles is empty and the body itself is the mount.
        return robot.Finish(Graph, body);
    }

    private static void Spike(MeshBuilder m, Livery l) => m
        .Paint(l.Frame).Cylinder(0.14f, 0.1f, at: new(0, 0.47f, 0), bevel: 0, sides: 6)
        .Paint(l.Accent).Cone(0.12f, 0.02f, 0.3f, at: new(0, 0.66f, 0), bevel: 0, sides: 6);

    private static AnimationGraph Moves()
    {
        var moves = new EnemyMoves(size: 0.5f);
        // Odd beats add 0.1 to the scale and even ones add nothing, which gives six throbs a clip.
        moves.Idle.Grow("Body",
            [.. Enumerable.Range(0, 12).Select(beat => new Keyframe(beat * moves.Idle.Length / 12, new(beat % 2 * 0.1f)))]);
        // The ball has a radius of 0.48 and its middle is 0.6 up, so sinking by 0.12 rests it on
        // the ground.
        moves.Die.Move("Body", (0.4f, 0, -0.12f, 0));
        return moves.Standing();
    }
}
