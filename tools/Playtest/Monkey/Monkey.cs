/*
 * Plays one long random session from a seed and reports the faults it meets. Run launches a game
 * from a random save and repeats DoSomething until the watchdogs have attended enough seconds,
 * then checks that the game still works. Each launch replaces the game, its watchdog and its
 * mischief together, while the tally, the last inputs and the time carry on across launches. Any
 * exception on the way ends the session and becomes the report's fault.
 */
using Brevant.LocalServices;

namespace Brevant.Playtest;

/// <summary>
/// The worst player there is. It hands the game to the bot to get deep into a level, snatches it back at an awkward moment,
/// and hammers on everything.
/// </summary>
public sealed class Monkey(int seed)
{
    private const int InputsKept = 60;

    private static readonly int[] FrameRates = [12, 30, 60, 60, 60, 144];

    /// <summary>
    /// Shared with the mischief and the bot, and also the source of each game's own seed. One draw
    /// more or less anywhere changes all that follows for a given seed.
    /// </summary>
    private readonly RandomSource _random = new(seed);
    private readonly Queue<string> _lastInputs = [];
    private readonly SortedDictionary<string, int> _tally = [];
    private TestGame _game = null!;
    private Watchdog _watchdog = null!;
    private Mischief _mischief = null!;
    private float _secondsOfEarlierLaunches;

    private float Seconds => _secondsOfEarlierLaunches + _watchdog.SecondsAttended;

    public MonkeyReport Run(float minutes)
    {
        try
        {
            Launch(Saves.Any(_random), new TestPlatform());
            while (Seconds < minutes * 60)
                DoSomething();
            CheckThatAllStillWorks();
            return new(seed, _tally, [.. _lastInputs], Fault: null);
        }
        catch (Exception fault)
        {
            // A GameFault explains itself by its message; any other exception is kept with its
            // stack trace.
            return new(seed, _tally, [.. _lastInputs], fault is GameFault ? fault.Message : fault.ToString());
        }
        finally
        {
            // The game is still null if the first launch failed before it was built.
            _game?.Dispose();
        }
    }

    private void DoSomething()
    {
        _game.FramesPerSecond = _random.Pick(FrameRates);
        switch (_random.Range(0, 100))
        {
            case < 35:
                _mischief.Hammer(moves: _random.Range(5, 60));
                break;
            case < 50:
                EnterLevel();
                _mischief.RunAmok(lunges: _random.Range(3, 25));
                break;
            case < 85:
                LetTheBotPlay();
                _mischief.Hammer(moves: _random.Range(1, 12));
                break;
            case < 93:
                GoHome();
                break;
            case < 98:
                Restart(isKill: _random.Range(0, 2) == 0);
                break;
            default:
                Note("start over with another save");
                Launch(Saves.Any(_random), _game.Platform);
                break;
        }
    }

    private void EnterLevel()
    {
        _mischief.CalmDown();
        // A level is kept only if it is in play, has a robot and runs at normal speed; otherwise a
        // new one is started from home.
        if (!_game.Game.IsPlaying || _game.Player.currentPlayerRobot is null || _game.World.Clock.Scale != 1)
            StartLevel();
    }

    private void LetTheBotPlay()
    {
        EnterLevel();
        var (moment, hasCome) = _random.Pick(Moments.All);
        var (startRobot, deadline) = (_game.Robot, Seconds + _random.Range(3f, 60f));
        Note($"the bot plays until: {moment}");
        // The bot asks this while it plays, so the watchdog goes on checking during its turn. The
        // deadline is in attended seconds, like the length of the session.
        new Attempt(_game, new PlayStyle(IsIdle: _random.Range(0, 3) == 0), _random).Play(isInterrupted: () =>
        {
            _watchdog.Check();
            return Seconds > deadline || hasCome(_game, startRobot);
        });
        // Play can also end by the deadline or of itself, so the moment is tested again before it
        // is counted.
        if (hasCome(_game, startRobot))
            Count(moment);
    }

    private void GoHome()
    {
        _mischief.CalmDown();
        WayHome.Follow(_game, Note);
        _watchdog.Check();
    }

    private void StartLevel()
    {
        GoHome();
        Note("start the level");
        new MenuVisitor(_game, Note).StartLevel(wantsBonus: _random.Range(0, 2) == 0);
    }

    /// <summary>A quit loses nothing, and a kill no level that was won a moment before. The save goes through its text.</summary>
    private void Restart(bool isKill)
    {
        Note(isKill ? "kill" : "quit");
        Count(isKill ? "kills" : "quits");
        // Read before Launch, which replaces both the game and the watchdog. After a kill only the
        // settled level is demanded: with 11 settled, a save at 11 or 12 passes.
        var (level, coins) = (isKill ? _watchdog.SettledLevel : _game.Data.GetLevel(), CoinModule.Total());
        if (!isKill)
            _game.World.Quit();
        Launch(Saves.Reread(_game.Storage), _game.Platform);
        GameFault.Unless(_game.Data.GetLevel() >= level, $"Level {level} was reached, and the save has {_game.Data.GetLevel()}.");
        // Coins must match exactly, but only after a quit.
        GameFault.Unless(isKill || CoinModule.Total() == coins, $"Of {coins} coins, the save has {CoinModule.Total()}.");
    }

    private void Launch(MemoryStorage save, TestPlatform platform)
    {
        // Adds the old watchdog's time before that watchdog is replaced. Until the new one is set,
        // Seconds would count this time twice, so nothing may be noted in between.
        _secondsOfEarlierLaunches += _watchdog?.SecondsAttended ?? 0;
        _game?.Dispose();
        // With the shipped pauses between them, few launches would last until an interstitial.
        _game = new TestGame(save, _random.Range(0, int.MaxValue), platform: platform, configure: config =>
            config.firstInterstitialDelay = config.InterstitialInterval = _random.Range(1, 120));
        _watchdog = new Watchdog(_game);
        _mischief = new Mischief(_game, _random, _watchdog, Note);
        _game.Game.onStateChange.Listen(_game.Game, state => Count(state.ToString().ToLowerInvariant()));
        _game.World.Scenes.FindFirst<HouseAdNetwork>()!.AdOpened.Listen(_game.Game, _ => Count("ads"));
        Note($"launched at level {_game.Data.GetLevel()} with {CoinModule.Total()} coins");
    }

    /// <summary>Played once as the game was left, and once more from its save.</summary>
    private void CheckThatAllStillWorks()
    {
        CheckThatTheRobotRuns();
        Restart(isKill: false);
        CheckThatTheRobotRuns();
    }

    private void CheckThatTheRobotRuns()
    {
        StartLevel();
        // Half a second of W must move the robot by more than 1 unit from where the level began.
        var start = _game.Robot.Position;
        _game.Hands.Hold(Key.W, seconds: 0.5f);
        GameFault.Unless(Vector3.Distance(start, _game.Robot.Position) > 1, "The robot does not answer the keys.");
    }

    private void Count(string what) => _tally[what] = _tally.GetValueOrDefault(what) + 1;

    private void Note(string input)
    {
        // Needs a launched game and its watchdog for the time and state. Beyond 60 entries the
        // oldest is dropped, so the report shows what came just before the end.
        _lastInputs.Enqueue($"{Seconds,8:0.00} s  {_game.Game.state,-7}  {input}");
        if (_lastInputs.Count > InputsKept)
            _lastInputs.Dequeue();
    }
}
