/*
 * Checks a running game for states that must not last or must not occur, reading the game and
 * changing nothing in it. The caller is expected to call Check again and again, since faults that
 * need time are judged only by comparing looks. Check first records the level, then tests coins,
 * clock, robots and map, and hands lasting conditions to Tolerate, which keeps when each one
 * began. Timings share one clock, SecondsAttended, so a pause reported through OverlookPause
 * counts toward no limit.
 */
namespace Brevant.Playtest;

/// <summary>Looks at one launch from time to time, and throws a <see cref="GameFault"/> at what must never be.</summary>
public sealed class Watchdog(TestGame game)
{
    private const float SecondsToSave = 1.1f;

    private readonly FullScreenAdView _ad = game.World.Scenes.FindFirst<FullScreenAdView>()!;
    private readonly Dictionary<object, float> _wrongSince = [];
    private readonly Queue<(float Time, int Level)> _levels = [];
    private DateTime _start = game.Platform.UtcNow;

    /// <summary>Real time, less the pauses.</summary>
    public float SecondsAttended => (float)(game.Platform.UtcNow - _start).TotalSeconds;

    /// <summary>The level that has stood for long enough to be on the disk.</summary>
    public int SettledLevel { get; private set; } = game.Data.GetLevel();

    private Clock Clock => game.World.Clock;

    /// <summary>
    /// Moving the start forward by the length of the pause takes it out of SecondsAttended, and so
    /// out of the timers already running.
    /// </summary>
    public void OverlookPause(float seconds) => _start += TimeSpan.FromSeconds(seconds);

    public void Check()
    {
        FollowLevel();
        GameFault.Unless(CoinModule.Total() >= 0, $"There are {CoinModule.Total()} coins.");

        // The list pattern is false for an empty menu, and looks at the first weapon button alone.
        var isSlowForAReason = _ad.Close.IsShown || game.Hud.weaponMenu.WeaponButtons is [{ IsShown: true }, ..];
        Tolerate(Clock.Scale != 1 && !isSlowForAReason, seconds: 1, "Time is not at its usual speed.");
        var isLoading = LoadingScreen.Instance.Object.IsActive;
        Tolerate(isLoading && Clock.Scale == 1, seconds: 10, "The loading screen stays.");

        var isRunning = !isLoading && Clock.Scale == 1 && game.Game.state is Game.States.Home or Game.States.Playing;
        // A missing robot fails this pattern just as one that takes no input does.
        Tolerate(isRunning && game.Player.currentPlayerRobot is not { TakesInput: true }, seconds: 8, "There is no robot.");
        Tolerate(isRunning && game.World.Scenes.FindAll<Map>().Count != 1, seconds: 1, "There is not exactly one map.");
        GameFault.Unless(game.Player.Object.FindAllInChildren<PlayerRobot>().Count <= 1, "The player has two robots.");
        if (!isLoading)
            CheckRobots(isRunning);
    }

    private void FollowLevel()
    {
        // The entry just added is too young to be dequeued, so Peek never meets an empty queue.
        // With looks at 0, 0.5, 1 and 1.5 seconds, the last one settles the level seen at 0, being
        // older than 0.4.
        _levels.Enqueue((SecondsAttended, game.Data.GetLevel()));
        while (_levels.Peek().Time < SecondsAttended - SecondsToSave)
            SettledLevel = _levels.Dequeue().Level;
    }

    private void CheckRobots(bool isRunning)
    {
        GameFault.Unless(float.IsFinite(game.World.Graphics.Camera!.Object.Position.Length()), "The camera is nowhere.");
        var abyss = game.Game.map.FindInChildren<KillZone>()!.Get<Collider>().Bounds;
        var robots = game.Game.map.Object.FindAllInChildren<Robot>();
        // This adds the player's robots to the list of the map's, so one loop covers both.
        game.Player.Object.FindAllInChildren(into: robots);
        foreach (var robot in robots.Where(robot => robot.isAlive))
        {
            var at = robot.Position;
            var isOverKillZone = at.X > abyss.Min.X && at.X < abyss.Max.X && at.Z > abyss.Min.Z && at.Z < abyss.Max.Z;
            var isInTheWorld = isOverKillZone && at.Y > abyss.Min.Y;
            if (!isInTheWorld)
                throw new GameFault($"{robot.Object} is alive outside the world, at {at}.");
            var isOverFloor = game.World.Physics.SphereCast(
                at + Vector3.Up, 0.5f, Vector3.Down, 12, out _, LayerMask.Of(Layers.Default), hitTriggers: false);
            Tolerate(isRunning && !isOverFloor, seconds: 8, "hangs in the air.", robot);
        }
    }

    /// <summary>For what is in order for a moment, and a fault if every look finds it so.</summary>
    private void Tolerate(bool isWrong, float seconds, string fault, Robot? culprit = null)
    {
        // Keyed by robot where there is one, so that two hanging robots are timed apart. With a
        // limit of 1, a fault first seen at 10.0 passes at 11.0 and throws at 11.2, and one good
        // look in between starts the count anew.
        var key = culprit ?? (object)fault;
        if (!isWrong)
            _wrongSince.Remove(key);
        else if (!_wrongSince.TryAdd(key, SecondsAttended) && SecondsAttended - _wrongSince[key] > seconds)
            throw new GameFault(culprit is null ? fault : $"{culprit.Object} at {culprit.Position} {fault}");
    }
}
