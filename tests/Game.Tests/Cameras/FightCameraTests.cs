namespace Brevant.Tests;

public class FightCameraTests
{
    /// <summary>
    /// Steering follows the camera, and a fight brings in the camera that frames the robot with its target. Wherever the
    /// target stands, a robot held on one key must keep running the way it was, or it would be steered off a bridge.
    /// </summary>
    [Theory]
    [InlineData(3, 8)]
    [InlineData(12, 5)]
    [InlineData(6, -8)]
    [InlineData(14, -2)]
    public void A_fight_does_not_turn_the_way_that_a_held_key_runs(float x, float z)
    {
        using var game = TestGame.OnFlatGround();
        game.Hands.Hold(Key.D);
        game.Run(0.3f);
        game.SpawnDummy(Enemies.Turret, x, z).Tough();
        var (from, framesInFight, widest) = (game.Robot.Position, 0, 0f);

        for (var frame = 0; frame < 60; frame++)
        {
            game.RunFrames();
            if (game.Robot.targetDetector.currentTarget is not null)
                framesInFight++;
            widest = MathF.Max(widest, Vector3.Right.AngleTo(game.Robot.Position - from));
            from = game.Robot.Position;
        }

        Assert.InRange(framesInFight, 45, 60);
        Assert.InRange(widest, 0, 1);
    }
}
