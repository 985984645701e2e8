namespace Brevant.Playtest;

/// <summary>The states of a level that random input alone would hardly reach.</summary>
internal static class Moments
{
    /// <summary>Each test is also given the robot that the bot began with.</summary>
    public static readonly (string Name, Func<TestGame, PlayerRobot, bool> HasCome)[] All =
    [
        ("wreck_offered", (game, _) => game.Hud.btCallToAction.button.IsShown),
        ("robot_swapped", (game, first) => game.Player.currentPlayerRobot != first),
        ("hurt", (game, _) => game.Player.currentPlayerRobot is { } robot && robot.hps < robot.baseHps / 2),
        ("dying", (game, _) => game.Player.currentPlayerRobot is { isAlive: false }),
        ("boss_fight", (game, _) =>
            game.Game.map is BossMap && game.Player.currentPlayerRobot?.targetDetector.currentTarget is not null),
        ("elevator", (game, _) => game.Player.currentPlayerRobot is { isAlive: true, TakesInput: false }),
        ("result", (game, _) => !game.Game.IsPlaying),
    ];
}
