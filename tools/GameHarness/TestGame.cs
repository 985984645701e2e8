using Brevant.Content;
using Brevant.Velmora;

namespace Brevant.Harness;

/// <summary>The whole game with no window, booted and waiting on the home screen.</summary>
public sealed class TestGame : TestWorld
{
    /// <param name="maps">Instead of the campaign.</param>
    /// <param name="configure">Changes the shipped configuration.</param>
    public TestGame(
        MemoryStorage? storage = null, int seed = 1, IReadOnlyList<SceneAsset>? maps = null, Action<BVConfig>? configure = null,
        TestPlatform? platform = null, int framesPerSecond = 60)
        : base(storage, new RandomSource(seed), platform)
    {
        FramesPerSecond = framesPerSecond;
        var options = new LaunchOptions { WriteJournalLine = Journal.Add, Maps = maps ?? Campaign.Maps };
        configure?.Invoke(options.Config);
        ScrapHopper.Boot(World, options);
        WaitForHome();
    }

    /// <summary>What would have gone to outside services, a JSON text a line.</summary>
    public List<string> Journal { get; } = [];

    public Game Game => BVBehaviour.GAME;
    public Player Player => BVBehaviour.PLAYER;
    public DataManager Data => BVBehaviour.DATAMANAGER;
    public MenuGame Hud => Game.menuGame;
    public PlayerRobot Robot => Player.currentPlayerRobot ?? throw new InvalidOperationException("The player has no robot.");

    /// <summary>Already playing, on <see cref="TestMaps.Flat"/>.</summary>
    /// <param name="furnish">Adds to the map before it loads.</param>
    public static TestGame OnFlatGround(
        Action<SceneObject>? furnish = null, MemoryStorage? storage = null, int framesPerSecond = 60)
    {
        var game = new TestGame(storage, maps: [TestMaps.Flat(furnish: furnish)], framesPerSecond: framesPerSecond);
        game.Play();
        return game;
    }

    /// <summary>A save that has reached this level.</summary>
    public static MemoryStorage SaveAtLevel(int level) => new() { Values = { [ADataManager.GetKey(DataManager.LEVEL)] = level } };

    /// <summary>Runs until the map is loaded and the loading screen has gone.</summary>
    public void WaitForHome()
    {
        RunFrames();
        RunUntil(() => Game.state == Game.States.Home && !LoadingScreen.Instance.Object.IsActive);
    }

    /// <summary>Starts the level as a player in a hurry does: closes the rate prompt, refuses any offer, taps Play.</summary>
    public void Play()
    {
        var home = Game.menuHome;
        if (home.ratePopup.Object.IsActive)
        {
            Run(0.5f);
            Hands.Tap(home.ratePopup._bStarClose);
        }
        Hands.Tap(home.bPlay.Object.IsActive ? home.bPlay : home.bonusMenu.bNoThanks);
        RunUntil(() => Game.IsPlaying, withinSeconds: 1);
    }

    /// <summary>Stands an enemy at this offset from the player's robot. It has no brain until a game starts.</summary>
    public Enemy SpawnDummy(Template<Enemy> template, float x = 0, float z = 0)
    {
        var spot = (Robot.Position + new Vector3(x, 0, z)) with { Y = RobotScale.OriginHeight };
        return template.Instantiate(spot, Quaternion.Looking(new(-x, 0, -z)), Game.map.Object);
    }

    /// <summary>Puts a wreck straight ahead, with this gap between the robot's position and the wreck's collider.</summary>
    public Enemy SpawnWreck(Template<Enemy> template, float gapFromPlayer = 2)
    {
        var enemy = SpawnDummy(template);
        enemy.Object.Position += Vector3.Forward * (gapFromPlayer + enemy.Get<CapsuleCollider>().Radius);
        enemy.robot.Kill();
        return enemy;
    }

    /// <summary>Takes over a fresh wreck of this enemy, by the keyboard.</summary>
    public PlayerRobot Possess(Template<Enemy> template)
    {
        var before = Robot;
        SpawnWreck(template);
        Run(0.1f);
        Hands.Tap(Key.E);
        RunUntil(() => Robot != before, withinSeconds: 1);
        RunFrames();
        return Robot;
    }
}
