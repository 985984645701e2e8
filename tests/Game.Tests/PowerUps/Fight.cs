namespace Brevant.Tests;

/// <summary>Stages for the power-ups, which are switched on the way an accepted offer does it.</summary>
internal static class Fight
{
    /// <param name="bonus">Null for the same fight without one.</param>
    public static TestGame With(string? bonus, Action<SceneObject>? furnish = null, int seed = 1, int framesPerSecond = 60)
    {
        var game = new TestGame(seed: seed, maps: [TestMaps.Flat(furnish: furnish)], framesPerSecond: framesPerSecond);
        if (bonus is not null)
            BonusModule.UnlockBonus(bonus);
        game.Play();
        return game;
    }

    /// <summary>An enemy that outlasts any test.</summary>
    public static Robot Tough(this Enemy enemy)
    {
        enemy.robot.baseHps = enemy.robot.hps = 500;
        return enemy.robot;
    }

    extension(TestGame game)
    {
        public List<T> OnMap<T>() where T : class => game.Game.map.Object.FindAllInChildren<T>();

        /// <summary>An enemy's ball, on its way to the robot from this offset.</summary>
        public SceneObject ShootAtRobot(Vector3 from, float speed = 9)
        {
            var shot = Projectiles.EnemyBall.Instantiate(game.Robot.Position + from, Quaternion.Looking(-from));
            shot.Object.Layer = Layers.EnemyProjectile;
            shot.Get<ProjectileMover>().speed = speed;
            return shot.Object;
        }

        public void LoseAndGoHome()
        {
            game.Game.Lose();
            game.Game.state = Game.States.Home;
            game.WaitForHome();
        }
    }
}
