namespace Brevant.Tests;

/// <summary>Stages for the small robot's weapons.</summary>
internal static class Armed
{
    public const int Gun = 0;
    public const int Rockets = 1;
    public const int Saber = 2;

    /// <summary>Playing on flat ground, with this weapon in hand and ready.</summary>
    public static TestGame With(int line, int level = 0, Action<SceneObject>? furnish = null)
    {
        var save = new MemoryStorage { Values = { [ADataManager.GetKey(Arsenal.Trees[line].weaponName)] = level } };
        var game = TestGame.OnFlatGround(furnish, save);
        // The robot picks up the remembered weapon half a second after it appears.
        game.Run(0.6f);
        game.Weapons.SelectWeapon(line);
        game.Run(0.3f);
        return game;
    }

    extension(TestGame game)
    {
        public WeaponController Weapons => game.Robot.weaponController;

        /// <summary>An enemy that stands still and outlasts any test.</summary>
        public Robot SpawnTarget(float x = 0, float z = 0)
        {
            var target = game.SpawnDummy(Enemies.Gunner, x, z).robot;
            target.SetHps(100);
            return target;
        }
    }
}
