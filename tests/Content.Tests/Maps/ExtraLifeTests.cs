namespace Brevant.Content.Tests;

/// <summary>An extra life saves a robot that falls off any edge of any map, once a placement.</summary>
public class ExtraLifeTests
{
    private const float StepOff = 1.2f;

    public static TheoryData<string> MapNames => CampaignTests.MapNames;

    [Theory]
    [MemberData(nameof(MapNames))]
    public void A_robot_that_falls_off_an_edge_or_into_a_pit_gets_up_on_firm_ground_once_a_placement(string name)
    {
        using var game = CampaignTests.Open(name);
        BonusModule.UnlockBonus(PowerUps.Revive);
        game.Play();
        var map = game.Game.map;
        map.Object.FindAllInChildren<Enemy>().ForEach(enemy => enemy.Object.Destroy());
        var falls = new List<(Vector3, Vector3)>();

        foreach (var (spot, outward) in Edges(map.Get<FloorPlan>()))
        {
            // A map spawn gives the extra life back, as every placement does.
            game.Player.RespawnBaseCharacter(map.spawnPoint);
            game.RunFrames();
            Assert.True(game.Player.canRevive);

            // Some drops end on a lower deck, or on a ferry that passes under.
            if (FallOff(game, spot, outward) is not { } fallen)
                continue;
            falls.Add((spot, outward));

            game.RunUntil(() => game.Player.currentPlayerRobot != fallen, withinSeconds: 2);
            game.Run(2);
            var revived = game.Robot;
            Assert.True(game.Game.IsPlaying && revived.isAlive, $"No second life after a fall at {spot} towards {outward}.");
            Assert.True(StandsOnFirmGround(game, revived), $"A fall at {spot} ended at {revived.Position}.");
        }

        Assert.NotEmpty(falls);

        // The revive does not give itself back: a second fall ends the level.
        var (firstSpot, firstOutward) = falls[0];
        game.Player.RespawnBaseCharacter(map.spawnPoint);
        Assert.NotNull(FallOff(game, firstSpot, firstOutward));
        game.RunUntil(() => game.Robot.isAlive, withinSeconds: 2);
        Assert.NotNull(FallOff(game, firstSpot, firstOutward));
        Assert.Equal(Game.States.Lose, game.Game.state);
    }

    [Fact]
    public void A_robot_that_runs_off_the_far_end_of_a_lift_gets_up_on_the_side_that_it_came_from()
    {
        using var game = CampaignTests.Open("Titan's Anvil");
        BonusModule.UnlockBonus(PowerUps.Revive);
        game.Play();
        var lift = game.Game.map.Get<FloorPlan>().Decks.OfType<MovingDeck>().Single(deck => deck.Mover.infiniteMovement);
        var (berth, way) = (lift.Mover.Position, lift.Entrance.Outward);
        game.Robot.Object.Position = lift.Entrance.Point - way * 1.5f + Vector3.Up * RobotScale.OriginHeight;

        // Straight across while it waits below, and off its far end, where the deck above overhangs the gap and the arena
        // beyond: the robot, still running, comes down under the arena.
        var fallen = game.Robot;
        game.RunUntil(() => lift.Mover.Get<DockLights>().IsLit, withinSeconds: 12);
        game.Hands.Hold(Key.W);
        game.RunUntil(() => !fallen.isAlive, withinSeconds: 6);
        game.Hands.LetGo(Key.W);
        game.RunUntil(() => game.Robot != fallen, withinSeconds: 2);
        game.Run(0.5f);

        Assert.True(Vector3.Dot(fallen.Position - berth, way) > 0);
        Assert.True(game.Robot.isAlive);
        Assert.True(Vector3.Dot(game.Robot.Position - berth, way) < 0, $"The robot got up at {game.Robot.Position}.");
    }

    /// <summary>Drops the robot a step past the edge, holding the key that led it out, as a player does, till it dies.</summary>
    private static PlayerRobot? FallOff(TestGame game, Vector3 spot, Vector3 outward)
    {
        var robot = game.Robot;
        robot.Object.Position = spot + outward * StepOff + Vector3.Up * RobotScale.OriginHeight;
        var key = outward.Z > 0.5f ? Key.W : outward.Z < -0.5f ? Key.S : outward.X > 0 ? Key.D : Key.A;
        game.Hands.Hold(key);
        for (var waited = 0f; robot.isAlive && waited < 3; waited += 0.1f)
            game.Run(0.1f);
        game.Run(0.3f);
        game.Hands.LetGo(key);
        return robot.isAlive ? null : robot;
    }

    /// <summary>The middle of every side of a deck that nothing lies beyond, and a step before the middle of every gap.</summary>
    private static IEnumerable<(Vector3 Spot, Vector3 Outward)> Edges(FloorPlan plan)
    {
        foreach (var deck in plan.Decks.Where(deck => deck.IsFirm && !deck.NeedsJump))
        {
            foreach (var edge in (Edge[])[deck.North, deck.East, deck.South, deck.West])
            {
                var beyond = edge.Point + edge.Outward * StepOff;
                if (!plan.Decks.Any(other => other != deck && other.Covers(beyond, margin: -1)))
                    yield return (edge.Point, edge.Outward);
            }
        }
        foreach (var gap in plan.Decks.Where(deck => deck.Kind == DeckKind.Gap))
            yield return (gap.Center - gap.Heading * StepOff, gap.Heading);
    }

    private static bool StandsOnFirmGround(TestGame game, PlayerRobot robot) =>
        game.World.Physics.Raycast(robot.Position, Vector3.Down, 1.2f, out var floor, LayerMask.Of(Layers.Default))
        && floor.Collider.Body is null;
}
