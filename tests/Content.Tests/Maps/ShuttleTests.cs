namespace Brevant.Content.Tests;

/// <summary>Every lift and ferry of the campaign can be boarded by whoever waits for its green lamps.</summary>
public class ShuttleTests
{
    public static TheoryData<string, int> Shuttles()
    {
        var shuttles = new TheoryData<string, int>();
        foreach (var map in Campaign.Maps)
        {
            using var game = new TestGame(maps: [map]);
            for (var index = 0; index < ShuttlesOf(game).Count; index++)
                shuttles.Add(map.Name, index);
        }
        return shuttles;
    }

    [Theory]
    [MemberData(nameof(Shuttles))]
    public void A_robot_that_walks_on_when_the_lamps_turn_green_is_carried_standing_still_until_the_far_end(
        string name, int index)
    {
        using var game = CampaignTests.Open(name);
        game.Play();
        game.Game.map.Object.FindAllInChildren<Enemy>().ForEach(enemy => enemy.Object.Destroy());
        var shuttle = ShuttlesOf(game)[index];
        var (mover, lamps) = (shuttle.Mover, shuttle.Mover.Get<DockLights>());
        var berth = mover.Position;
        var way = shuttle.Entrance.Outward;
        game.Robot.Object.Position = shuttle.Entrance.Point - way * 1.5f + Vector3.Up * RobotScale.OriginHeight;

        // It has left its berth and come back: the lamps must be dark on the way and green on its return.
        game.RunUntil(() => mover.Position != berth, withinSeconds: 12);
        Assert.False(lamps.IsLit);
        game.RunUntil(() => lamps.IsLit && mover.Position == berth, withinSeconds: 30);
        var key = way.Z > 0.5f ? Key.W : way.Z < -0.5f ? Key.S : way.X > 0 ? Key.D : Key.A;
        game.Hands.Hold(key);
        game.RunUntil(() => Vector3.Dot(game.Robot.Position - berth, way) > 0, withinSeconds: 2);
        game.Hands.LetGo(key);
        Assert.Equal(berth, mover.Position);
        Assert.True(IsAboard(game, mover), $"The robot stands at {game.Robot.Position}, the floor at {mover.Position}.");

        var there = mover.endPosition.Position;
        game.RunUntil(() => Vector3.Distance(mover.Position, there) < 0.01f, withinSeconds: mover.stopTime + mover.movementSpeed);
        game.Run(0.2f);
        Assert.True(IsAboard(game, mover), $"The robot was left at {game.Robot.Position}, the floor is at {mover.Position}.");
        Assert.True(lamps.IsLit);
        Assert.True(game.Robot.isAlive);
    }

    [Fact]
    public void The_lamps_stay_green_no_longer_than_a_walk_on_leaves_time_for()
    {
        MovingDeck lift = null!;
        using var game = MapStage.Play(map =>
        {
            var dock = MapStage.Dock(map);
            lift = map.Lift(dock.North, rise: 4, seconds: 2);
            map.Exit(lift.North);
        });
        var (mover, lamps) = (lift.Mover, lift.Mover.Get<DockLights>());
        var (berth, litFor) = (mover.Position, 0f);

        for (var waited = 0f; waited < 6; waited += 0.05f)
        {
            Assert.False(lamps.IsLit && mover.Position != berth && mover.Position != mover.endPosition.Position);
            litFor = lamps.IsLit ? litFor + 0.05f : litFor;
            game.Run(0.05f);
            if (mover.Position != berth)
                break;
        }

        Assert.InRange(mover.stopTime - litFor, DockLights.SecondsOfWarning - 0.1f, DockLights.SecondsOfWarning + 0.1f);
        Assert.True(mover.stopTime >= 2);
    }

    private static List<MovingDeck> ShuttlesOf(TestGame game) =>
        [.. game.Game.map.Get<FloorPlan>().Decks.OfType<MovingDeck>().Where(deck => deck.Mover.infiniteMovement)];

    private static bool IsAboard(TestGame game, MovingObject mover) =>
        game.World.Physics.Raycast(game.Robot.Position, Vector3.Down, 1.2f, out var floor, LayerMask.Of(Layers.Default))
        && floor.Collider.Body?.Object == mover.Object;
}
