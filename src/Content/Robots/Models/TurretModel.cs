/*
 * Builds a fixed turret: a plinth that stays put, and above it a cupola that carries the dish and
 * the guns. The plinth is shown straight on the root, so no clip for a joint moves it, while Body,
 * Dish and Gun are joints. Moves adds the dish's sweep and the fall of the cupola to the common
 * clips, which find their joints by these names. With no legs, the graph comes from Standing.
 */
namespace Brevant.Content;

/// <summary>An armoured cupola with twin barrels and a turning dish, bolted to a round plinth.</summary>
public static class TurretModel
{
    /// <summary>
    /// The metal column rises to 0.85 and the cupola's joint is at 0.8, so the two overlap and no
    /// gap shows between them.
    /// </summary>
    private static readonly RobotPart Plinth = new((m, l) => m
        .Paint(l.Frame).Cone(1, 0.84f, 0.26f, at: new(0, 0.13f, 0), bevel: 0.05f, sides: 16)
        .Paint(l.Accent).Cone(0.74f, 0.6f, 0.16f, at: new(0, 0.33f, 0), sides: 16)
        .Paint(l.Metal).Cylinder(0.36f, 0.5f, at: new(0, 0.6f, 0))
        .Around(8, bolt => bolt.Cylinder(0.08f, 0.14f, at: new(0, 0.26f, 0.82f), sides: 6)));

    /// <summary>
    /// Vents look up by default; the pitch of -90 degrees turns them to the rear, flush with the
    /// back box, which ends at -0.85.
    /// </summary>
    private static readonly RobotPart Cupola = new((m, l) => m
        .Coat(l.Shell).TaperedBox(new(1.2f, 0.84f, 1.3f), new(0.78f, 0.66f), at: new(0, 0.36f, -0.05f), bevel: 0.2f, steps: 2)
        .Scowl(l, 0.66f, at: new(0, 0.56f, 0.43f), pitch: -28)
        .Paint(l.Accent).Cylinder(0.27f, 0.1f, at: new(0, 0.8f, -0.1f))
        .Paint(l.Frame).Box(new(0.8f, 0.44f, 0.3f), at: new(0, 0.26f, -0.7f), bevel: 0.08f)
        .Vents(0.4f, at: new(0, 0.26f, -0.85f), turn: Turn.Pitch(-90))
        .Mirrored(side => side
            .Coat(l.Accent).Cylinder(0.37f, 0.3f, at: new(0.68f, 0.3f, -0.1f), turn: Turn.AlongX, bevel: 0.08f)
            .Paint(l.Frame).Hinge(0.18f, 0.1f, at: new(0.85f, 0.3f, -0.1f))));

    private static readonly RobotPart Dish = RobotPart.Small((m, l) => m
        .Paint(l.Frame).Tube(default, new(0, 0.28f, 0), 0.05f)
        .Paint(l.Metal).Dome(0.26f, 0.12f, at: new(0, 0.34f, 0.06f), turn: Turn.Pitch(-125))
        .Lamp(l).Sphere(0.07f, at: new(0, 0.38f, 0.12f), sides: 6));

    private static readonly RobotPart Guns = new((m, l) => m.Mirrored(side => side
        .Paint(l.Frame).Cylinder(0.21f, 0.5f, at: new(0.36f, 0, 0.6f), turn: Turn.AlongZ, bevel: 0.05f, sides: 10)
        .Paint(l.Accent).Cylinder(0.17f, 0.1f, at: new(0.36f, 0, 0.98f), turn: Turn.AlongZ, sides: 10)
        .Barrel(l, 0.13f, 0.8f, mouth: new(0.36f, 0, 1.5f))));

    private static readonly AnimationGraph Graph = Moves();

    public static RobotModel Build(SceneObject parent, Livery livery)
    {
        var robot = new RobotAssembly(parent, livery, height: 1.9f, radius: 0.9f);
        // The root is not called Body, so the plinth gets no blob shadow; the cupola brings the
        // robot's only one.
        robot.Show(Plinth, robot.Root);
        var body = robot.Joint(robot.Root, "Body", new(0, 0.8f, 0), Cupola);
        robot.Joint(body, "Dish", new(0, 0.82f, -0.1f), Dish);
        var guns = robot.Joint(body, "Gun", new(0, 0.17f, 0), Guns);
        // One call with two points makes a single weapon with two muzzles, each 0.02 past its
        // barrel's mouth.
        robot.Weapon(guns, new(-0.36f, 0, 1.52f), new(0.36f, 0, 1.52f));
        robot.Charge(guns, new(-0.36f, 0, 1.62f), 0.45f);
        robot.Charge(guns, new(0.36f, 0, 1.62f), 0.45f);
        return robot.Finish(Graph, guns);
    }

    private static AnimationGraph Moves()
    {
        var moves = new EnemyMoves();
        // The dish sweeps 200 degrees, from one side across the front to the other.
        moves.Idle.Turn("Dish", (0, 0, -100, 0), (1.4f, 0, 100, 0));
        // The cupola is thrown up by 0.3, then settles 0.2 below its rest height, from 0.8 to 0.6,
        // while the dish tips over sideways.
        moves.Die.Move("Body", (0.14f, 0, 0.3f, 0), (0.45f, 0, -0.2f, 0)).Turn("Dish", (0.5f, 0, 0, 65));
        return moves.Standing();
    }
}
