namespace Brevant.Tests;

/// <summary>The robot that waits at Home wears what the next game has; a power-up lasts its count of finished games.</summary>
public class PowerUpsAtHomeTests
{
    private static readonly string[] Both = [PowerUps.Shield, PowerUps.Revive];

    public static TheoryData<Game.States[]> Ends => new()
    {
        { [Game.States.Win, Game.States.Win, Game.States.Win] },
        { [Game.States.Lose, Game.States.Win, Game.States.Lose] },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_shield_and_an_extra_life_taken_at_Home_are_worn_there_and_in_the_next_two_games_and_then_nowhere(
        Game.States[] ends)
    {
        using var game = OfferingShieldAndExtraLife();
        foreach (var card in game.Home.bonusMenu.bonusBtn)
            game.TapForAd(card.bActivate);
        game.Run(0.5f);
        string[] expected = Both;

        for (var played = 0; played < ends.Length; played++)
        {
            Assert.Equal(expected, Worn(game));
            game.Hands.Tap(game.Home.bPlay.IsShown ? game.Home.bPlay : game.Home.bonusMenu.bNoThanks);
            game.RunFrames();
            Assert.Equal(expected, Worn(game));

            game.Game.state = ends[played];
            game.ReturnHome();
            expected = played == 0 ? Both : [];
        }

        // Both cards are offered again, and nothing is worn for them.
        Assert.Equal(Both.Order(), game.Home.bonusMenu.bonusBtn.Select(card => card.data.key).Order());
    }

    [Fact]
    public void An_extra_life_spent_in_a_game_is_back_on_the_robot_at_Home_for_the_game_that_it_has_left()
    {
        using var game = OfferingShieldAndExtraLife();
        game.TapForAd(game.Home.bonusMenu.bonusBtn.Single(card => card.data.key == PowerUps.Revive).bActivate);
        game.Run(0.5f);
        game.Hands.Tap(game.Home.bPlay);
        game.RunFrames();

        var fallen = game.Robot;
        fallen.Kill();
        game.RunUntil(() => game.Player.currentPlayerRobot != fallen, withinSeconds: 2);
        Assert.True(game.Robot.isAlive);
        Assert.Empty(Worn(game));
        game.Game.Win();
        game.ReturnHome();

        Assert.Equal([PowerUps.Revive], Worn(game));
    }

    /// <summary>At level 2, where the offer opens, with those two power-ups alone to offer.</summary>
    private static TestGame OfferingShieldAndExtraLife()
    {
        var game = MenuStage.AtHome(level: 2);
        BonusModule.Instance.bonuses.RemoveAll(bonus => !Both.Contains(bonus.key));
        game.Play();
        game.ReturnHome();
        Assert.Equal(2, game.Home.bonusMenu.bonusBtn.Length);
        return game;
    }

    /// <summary>What the player's robot shows: the shield up, the halo of a life to spare.</summary>
    private static string[] Worn(TestGame game)
    {
        game.RunFrames();
        var robot = game.Robot;
        var halo = robot.Object.FindAllInChildren<MeshRenderer>(includeInactive: true)
            .Single(ring => ring.Object.Name == "Revive halo");
        return
        [
            .. robot.Object.FindInChildren<ShieldAbility>() is { IsActive: true } ? [PowerUps.Shield] : Array.Empty<string>(),
            .. halo.Object.IsLive ? [PowerUps.Revive] : Array.Empty<string>(),
        ];
    }
}
