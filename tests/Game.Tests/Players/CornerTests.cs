namespace Brevant.Tests;

/// <summary>A robot held straight at a post, a door frame or a barrier's end slips round it, even dead ahead.</summary>
public class CornerTests
{
    private const float Post = 0.4f;
    private const float BarrierEnd = 0.9f;
    private const float JambLength = 3;
    private const float ObstacleZ = 4;
    private const float Run = ObstacleZ + JambLength + 2;

    public static TheoryData<string, string, float, float> Approaches => new()
    {
        { "hero", "post", 0.4f, 0 },
        { "hero", "post", 0.25f, 20 },
        { "hero", "post", 0.1f, 0 },
        { "hero", "post", 0.05f, 0 },
        { "hero", "post", 0.05f, -25 },
        { "hero", "door", 0.1f, 0 },
        { "hero", "door", 0.2f, 20 },
        { "hero", "door", 0.05f, -20 },
        { "sphere", "post", 0.1f, 0 },
        { "sphere", "door", 0.2f, -20 },
        { "walker", "post", 0.1f, 20 },
        { "walker", "door", 0.05f, 0 },
        { "hero", "post", 0, 0 },
        { "hero", "post", -0.2f, 0 },
        { "hero", "post", -0.35f, 0 },
        { "hero", "door", 0, 0 },
        { "hero", "barrier", -0.45f, 0 },
        { "hero", "barrier", -0.3f, 0 },
        { "sphere", "post", -0.15f, 0 },
        { "walker", "post", 0, 0 },
        { "walker", "door", -0.1f, 0 },
        { "walker", "barrier", -0.25f, 0 },
    };

    /// <param name="offset">
    /// How far right of the middle of the robot's way the corner stands, as a share of its width; left of it, the obstacle
    /// stands across the middle.
    /// </param>
    /// <param name="degrees">How far the obstacle is turned from square to the robot's path.</param>
    [Theory]
    [MemberData(nameof(Approaches))]
    public void A_corner_off_the_middle_of_a_robots_way_is_slipped_round_at_nearly_full_speed(
        string robot, string obstacle, float offset, float degrees)
    {
        var radius = 0f;
        var unhindered = SecondsToGetPast(robot, (_, own) => radius = own);
        var hindered = SecondsToGetPast(robot, (game, _) =>
        {
            var turn = Quaternion.Euler(0, degrees, 0);
            var corner = new Vector3(offset * 2 * radius, 0, ObstacleZ);
            if (obstacle == "post")
                Solid(game, Footing(Post, Post, turn, corner), Post, Post, turn);
            else if (obstacle == "barrier")
                Solid(game, Footing(BarrierEnd, JambLength, turn, corner), BarrierEnd, JambLength, turn);
            else
                Doorway(game, corner, width: 2 * radius + 1, turn);
        });

        // It may lose the time that a step aside past the corner takes, and a frame or two to find the way.
        var speed = Run / unhindered;
        var aside = radius - offset * 2 * radius;
        Assert.InRange(hindered - unhindered, 0, aside / speed + 0.035f);
    }

    /// <summary>Holds the robot's key forward from a standstill until it is well past where the obstacle stands.</summary>
    private static float SecondsToGetPast(string robot, Action<TestGame, float> build)
    {
        using var game = TestGame.OnFlatGround();
        TakeRobot(game, robot);
        build(game, game.Robot.Get<CapsuleCollider>().Radius);
        game.Robot.Object.Position = new(0, RobotScale.OriginHeight, 0);
        game.Run(0.2f);

        var frames = 0;
        game.Hands.Hold(Key.W);
        while (game.Robot.Position.Z < Run && frames < 300)
        {
            game.RunFrames();
            frames++;
            AssertStandsClear(game);
        }
        return frames / (float)game.FramesPerSecond;
    }

    [Theory]
    [InlineData("hero")]
    [InlineData("sphere")]
    public void No_corner_takes_a_robot_off_an_edge_or_through_a_door_too_narrow_for_it(string robot)
    {
        using var game = TestGame.OnFlatGround();
        TakeRobot(game, robot);
        var radius = game.Robot.Get<CapsuleCollider>().Radius;
        var edge = TestMaps.HalfWidth;

        // A post at the very edge of the floor is rounded on the inner side, never over the drop.
        var lane = edge - 0.15f;
        Solid(game, new(lane + 0.2f * radius + Post / 2, 1.5f, 4), Post, Post, Quaternion.Identity);
        game.Robot.Object.Position = new(lane, RobotScale.OriginHeight, 0);
        game.Hands.Hold(Key.W);
        for (var frame = 0; frame < 90; frame++)
        {
            game.RunFrames();
            Assert.Equal(RobotScale.OriginHeight, game.Robot.Position.Y, 0.01f);
            AssertStandsClear(game);
        }
        game.Hands.LetGo(Key.W);
        Assert.InRange(game.Robot.Position.Z, 5, 20);

        Doorway(game, new(radius * 0.6f, 0, -12), width: 2 * radius - 0.1f, Quaternion.Identity);
        game.Robot.Object.Position = new(0, RobotScale.OriginHeight, -16);
        game.Hands.Hold(Key.W);
        for (var frame = 0; frame < 120; frame++)
        {
            game.RunFrames();
            AssertStandsClear(game);
        }

        Assert.InRange(game.Robot.Position.Z, -16, -12);
    }

    private static void TakeRobot(TestGame game, string robot)
    {
        if (robot != "hero")
            game.Possess(robot == "sphere" ? Enemies.Roller : Enemies.MissileWalker);
    }

    /// <summary>Two jambs, the right one's inner corner at the given point, turned about it.</summary>
    private static void Doorway(TestGame game, Vector3 corner, float width, Quaternion turn)
    {
        var right = Footing(JambLength, Post, turn, corner);
        Solid(game, right, JambLength, Post, turn);
        Solid(game, right - turn.Rotate(Vector3.Right * (JambLength + width)), JambLength, Post, turn);
    }

    /// <summary>Where to centre a block so that the point of its footing farthest into the robot's path is the corner.</summary>
    private static Vector3 Footing(float width, float depth, Quaternion turn, Vector3 corner)
    {
        var leftmost = float.MaxValue;
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            leftmost = MathF.Min(leftmost, turn.Rotate(new(x * width / 2, 0, z * depth / 2)).X);
        return corner with { X = corner.X - leftmost, Y = 1.5f };
    }

    private static void Solid(TestGame game, Vector3 center, float width, float depth, Quaternion turn)
    {
        var block = game.Game.map.Object.AddSolid(center, new(width, 3, depth));
        block.Rotation = turn;
    }

    /// <summary>The robot's capsule, a little thinner, meets nothing solid.</summary>
    private static void AssertStandsClear(TestGame game)
    {
        var capsule = game.Robot.Get<CapsuleCollider>();
        var bounds = capsule.Bounds;
        for (var y = bounds.Min.Y + capsule.Radius; y <= bounds.Max.Y - capsule.Radius + 0.01f; y += 0.2f)
        {
            var sunk = game.World.Physics.OverlapSphere(
                bounds.Center with { Y = y }, capsule.Radius - 0.02f, LayerMask.Of(Layers.Default), hitTriggers: false);
            Assert.True(sunk.Count == 0, $"{game.Robot.Object.Name} at {game.Robot.Position} is in a solid");
        }
    }
}
