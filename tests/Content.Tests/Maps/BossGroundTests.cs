/*
 * Plays each campaign map that has both a boss and an endlessly moving deck, and requires that a
 * hero carried on that deck and the boss never target each other. BossMapsWithShuttles opens every
 * map once to pick the cases, and the test then opens the picked one again by name. BossOf and
 * ShuttlesOf serve both steps, so the choice and the test agree on what counts.
 */
namespace Brevant.Content.Tests;

/// <summary>A boss is fought from firm ground: whoever rides a lift or a ferry on its map and the boss cannot see each other.</summary>
public sealed class BossGroundTests
{
    /// <summary>Long enough for a boss to walk as near the lift as its floor lets it.</summary>
    private const float BossWalk = 12;

    /// <summary>
    /// BossOf compares these with the names of scene objects, so a boss is found only while its
    /// robot's object bears its kind's name.
    /// </summary>
    private static readonly HashSet<string> Bosses = [.. from kind in Enemies.All where kind.IsBoss select kind.Name];

    public static TheoryData<string> BossMapsWithShuttles
    {
        get
        {
            var names = new TheoryData<string>();
            foreach (var map in Campaign.Maps)
            {
                using var game = new TestGame(maps: [map]);
                if (BossOf(game) is not null && ShuttlesOf(game).Count > 0)
                    names.Add(map.Name);
            }
            return names;
        }
    }

    [Theory]
    [MemberData(nameof(BossMapsWithShuttles))]
    public void Neither_a_robot_riding_a_lift_or_a_ferry_nor_the_boss_sees_the_other(string name)
    {
        using var game = CampaignTests.Open(name);
        var boss = BossOf(game)!;
        // With the other enemies gone, the boss is the only enemy left for the hero to target. The
        // list is complete before the first is destroyed.
        game.Game.map.Object.FindAllInChildren<Enemy>().Where(enemy => enemy.robot != boss)
            .ToList().ForEach(enemy => enemy.Object.Destroy());
        game.Play();
        var hero = game.Robot;
        // The hero must neither kill the boss nor die early, as both have to be alive at the end.
        hero.AutoShootAtTarget = false;
        hero.SetHps(1000);

        List<string> seen = [];
        foreach (var shuttle in ShuttlesOf(game))
        {
            var mover = shuttle.Mover;
            // Allows the boss its walk and the deck a journey there and back. movementSpeed is
            // added as seconds: a stop of 1 and a movement of 3 would give 12 + 2 x 4 = 20.
            var end = game.World.Clock.Time + BossWalk + 2 * (mover.stopTime + mover.movementSpeed);
            while (game.World.Clock.Time < end)
            {
                // Put back on the deck every tenth of a second, so the hero stays aboard for the
                // whole ride.
                hero.Object.Position = mover.Position + Vector3.Up * RobotScale.OriginHeight;
                game.Run(0.1f);
                if (hero.targetDetector.currentTarget == boss.Object || boss.targetDetector.currentTarget == hero.Object)
                    seen.Add($"at {hero.Position}, the boss at {boss.Position}");
            }
        }

        Assert.Empty(seen);
        // A dead robot might see nothing, and then the empty list would prove little.
        Assert.True(boss.isAlive && hero.isAlive);
    }

    private static Robot? BossOf(TestGame game) =>
        game.Game.map.Object.FindAllInChildren<Robot>().FirstOrDefault(robot => Bosses.Contains(robot.Object.Name));

    private static List<MovingDeck> ShuttlesOf(TestGame game) =>
        [.. game.Game.map.Get<FloorPlan>().Decks.OfType<MovingDeck>().Where(deck => deck.Mover.infiniteMovement)];
}
