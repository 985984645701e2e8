/*
 * Plays one map per case with an idle bot and judges the report by result and damage against the
 * hero's hit points. The theories share StandThrough, which opens a game saved at the level, sets
 * the gun level, resets the player and hands over to the bot.
 */
namespace Brevant.Playtest.Tests;

/// <summary>The two ends of the difficulty curve, as met by a player who never dodges and takes no wreck.</summary>
public sealed class BalanceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_first_maps_forgive_standing_still(int level)
    {
        var report = StandThrough(level, gun: 0);

        // A bare win is not enough: it fails once damage passes 60 percent of the hero's hit
        // points.
        Assert.True(report.Result == Outcome.Win && report.Damage <= 0.6f * RobotTuning.Hero.Hp, report.ToString());
    }

    [Theory]
    [InlineData(6, 2)]
    [InlineData(7, 2)]
    [InlineData(8, 2)]
    [InlineData(9, 3)]
    [InlineData(10, 3)]
    [InlineData(11, 3)]
    [InlineData(12, 3)]
    public void In_the_second_half_standing_still_loses_even_with_the_best_gun_one_can_afford(int level, int gun)
    {
        var report = StandThrough(level, gun);

        Assert.True(report.Result == Outcome.Lose && report.Damage >= RobotTuning.Hero.Hp, report.ToString());
    }

    private static MapReport StandThrough(int level, int gun)
    {
        using var game = new TestGame(TestGame.SaveAtLevel(level), framesPerSecond: 30);
        game.Data.SetWeaponLevel(Arsenal.Gun.Tree.weaponName, gun);
        game.Game.ResetPlayer();
        return new Bot(game, new(IsIdle: true)).PlayMap();
    }
}
