namespace Brevant.Playtest;

internal static class FightScenes
{
    private const float InView = 12;

    /// <summary>The bot plays each map, with the gun that a player would have by then, and the busiest moment is kept.</summary>
    public static void Maps(Album album)
    {
        foreach (var (index, map) in Campaign.Maps.Index())
        {
            var busiest = (Bustle: 0, Frame: 0);
            Play(index, game =>
            {
                var bustle = Bustle(game);
                if (bustle > busiest.Bustle)
                    busiest = (bustle, game.World.Clock.Frame);
                return false;
            });
            GameFault.Unless(busiest.Bustle > 0, $"The bot found no fight in {map.Name}.");

            // The same seed gives the same run.
            Play(index, game =>
            {
                if (game.World.Clock.Frame < busiest.Frame)
                    return false;
                // The bot's thumb rests right over the robot.
                game.Hud.uiJoystick.Object.IsActive = false;
                album.Take(game, $"{index + 1:00} {map.Name}");
                return true;
            });
        }
    }

    private static void Play(int mapIndex, Func<TestGame, bool> isOver)
    {
        using var game = new TestGame(TestGame.SaveAtLevel(mapIndex + 1), framesPerSecond: 30);
        game.Data.SetWeaponLevel(Arsenal.Gun.Tree.weaponName, mapIndex * Arsenal.Gun.Levels.Count / Campaign.Maps.Count);
        game.Game.ResetPlayer();
        game.Play();
        new Attempt(game, new PlayStyle(), new RandomSource(1)).Play(isInterrupted: () => isOver(game));
    }

    /// <summary>Nothing, unless the player is shooting at something.</summary>
    private static int Bustle(TestGame game)
    {
        if (game.Player.currentPlayerRobot is not { TakesInput: true, targetDetector.currentTarget: not null } robot)
            return 0;
        var enemies = game.Game.map.Object.FindAllInChildren<Enemy>().Where(enemy => enemy.robot.isAlive && IsNear(enemy));
        return 3 * enemies.Count() + game.World.Scenes.FindAll<Projectile>().Count(shot => shot.Object.IsLive && IsNear(shot));

        bool IsNear(Behaviour thing) => Vector3.Distance(thing.Position, robot.Position) < InView;
    }
}
