/*
 * Interrupts a gunner's wind-up and checks that the next trigger still fires.
 */
namespace Brevant.Tests;

public class AnimCooldownTests
{
    [Fact]
    public void A_wind_up_that_was_cut_short_does_not_jam_the_weapon()
    {
        using var game = new TestGame(maps: [TestMaps.Flat()]);
        var cooldown = game.SpawnDummy(Enemies.Gunner, z: 15).FindInChildren<AnimCooldown>()!;
        game.RunFrames();
        cooldown.UpdateTrigger();
        game.RunFrames(2);
        // Switching the object off in the middle of the wind-up means its key frame may not
        // arrive, so the cooldown cannot depend on it to become usable again.
        cooldown.Object.IsActive = false;
        cooldown.Object.IsActive = true;
        game.Run(3);
        var keyFrames = 0;
        cooldown.Get<Animator>().Event(nameof(cooldown.AnimationKeyShoot)).Listen(cooldown, () => keyFrames++);

        cooldown.UpdateTrigger();
        game.Run(2);

        Assert.Equal(1, keyFrames);
    }
}
