/*
 * Checks a cooldown against slowed game time and against being disabled.
 */
namespace Brevant.Tests;

public class TimeCooldownTests
{
    [Fact]
    public void A_timed_cooldown_counts_game_time_and_forgets_its_last_shot_when_disabled()
    {
        using var stage = new TestWorld();
        var cooldown = stage.Add().Add(new TimeCooldown { Rate = 1 });
        stage.Run(5);
        cooldown.ResetTrigger();
        stage.Add().Add(new TimeController()).ChangeTimeSpeed(0.5f);

        // At half speed 1.9 seconds are 0.95 of game time, short of the rate of 1; another 0.2
        // brings it to 1.05.
        stage.Run(1.9f);
        Assert.False(cooldown.IsReady);
        stage.Run(0.2f);
        Assert.True(cooldown.IsReady);

        cooldown.ResetTrigger();
        cooldown.IsEnabled = false;
        cooldown.IsEnabled = true;
        stage.RunFrames();
        Assert.True(cooldown.IsReady);
    }
}
