/*
 * Plays a level on flat ground and checks the prompt, the weapon panel with its slow motion, and
 * the hp bar. The constructor runs the game for 0.6 seconds, so each test starts inside a running
 * level. Tests then tap buttons as a player would and read the clock scale and what is shown.
 */
namespace Brevant.Tests;

public sealed class HudTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnFlatGround();

    public HudTests() => _game.Run(0.6f);

    private UiButton WeaponButton => Button("Weapon");
    private UiButton SaberSlot => Button(Arsenal.Lightsaber.Title);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_prompt_runs_its_latest_action_once_and_takes_the_jump_button_until_the_next_level()
    {
        var (prompt, ran) = (_game.Hud.btDismount, "");
        prompt.CallToAction(() => ran += "old");
        // Replaces the first action, so the tap runs "new" alone.
        prompt.CallToAction(() => ran += "new");

        _game.Hands.Tap(prompt.button);
        Assert.Equal(("new", false, false), (ran, prompt.IsShown, _game.Hud.bJump.IsShown));

        _game.ReturnHome();
        _game.Play();
        Assert.True(_game.Hud.bJump.IsShown);
    }

    [Fact]
    public void A_weapon_is_chosen_in_slow_motion_and_kept_for_the_next_level()
    {
        _game.TapButton("Weapon");
        Assert.Equal(0.05f, _game.World.Clock.Scale);

        _game.TapButton(Arsenal.Lightsaber.Title);
        Assert.Equal((1, false), (_game.World.Clock.Scale, SaberSlot.IsShown));
        Assert.Equal(Arsenal.Lightsaber.Levels[0].Icon, WeaponButton.Object.Children[0].Get<UiImage>().Sprite);

        _game.ReturnHome();
        // Checked after the return home and before another level starts, so the choice has already
        // passed to the next robot.
        Assert.IsType<Lightsaber>(_game.Robot.weaponController.CurrentWeapon);
    }

    [Fact]
    public void A_level_that_ends_with_the_weapon_panel_open_closes_it()
    {
        _game.TapButton("Weapon");

        // Losing must restore the clock itself, since nobody chooses a weapon or closes the panel.
        _game.Game.Lose();
        Assert.Equal(1, _game.World.Clock.Scale);

        _game.ReturnHome();
        _game.Play();
        Assert.False(SaberSlot.IsShown);
        Assert.Equal(0, _game.Hud.weaponMenu.Get<UiImage>().Alpha);
    }

    [Fact]
    public void Slow_motion_that_ends_just_as_an_ad_closes_does_not_come_back()
    {
        _game.TapButton("Weapon");
        // The ad opens while the clock is at 0.05. Tapping the slot right after the ad closes sets
        // the clock to 1, and a late restore of the scale that the ad found would undo that.
        _game.RunUntil(() => BVManager.instance.adsManager.ShowInterstitial(ignoreDelay: true));
        _game.Run(0.5f);

        _game.Hands.Tap(_game.World.Scenes.FindFirst<FullScreenAdView>()!.Close);
        _game.Hands.Tap(SaberSlot);
        _game.Run(0.5f);

        Assert.Equal(1, _game.World.Clock.Scale);
    }

    [Fact]
    public void The_weapon_panel_survives_a_quick_close_and_reopen()
    {
        _game.TapButton("Weapon");

        _game.Hands.Tap(WeaponButton);
        // Reopens while the close may still be under way; its end must not hide the slots again.
        _game.TapButton("Weapon");
        Assert.True(_game.Hands.CanReach(SaberSlot));

        // Closing without a choice must also bring the clock back to full speed.
        _game.TapButton("Beside");
        Assert.Equal((1, false), (_game.World.Clock.Scale, SaberSlot.IsShown));
    }

    [Fact]
    public void Only_the_small_robot_has_a_weapon_button()
    {
        _game.Possess(Enemies.Roller);
        Assert.False(WeaponButton.IsShown);

        _game.ReturnHome();
        _game.Play();
        Assert.True(WeaponButton.IsShown);
    }

    /// <summary>
    /// Notches stand at whole points below the total: 4.2 and 5 both have four. A total of 40 makes
    /// 39 but shows each fifth, 5 to 35, which is 39 / 5 = 7 in whole numbers; 150 shows 50 and
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(5, 4, 1)]
    [InlineData(4.2f, 4, 1)]
    [InlineData(40, 39, 5)]
    [InlineData(150, 149, 50)]
    public void An_hp_bar_has_a_notch_at_each_whole_point_of_its_latest_total_and_shows_those_there_is_room_for(
        float total, int notches, int stride)
    {
        var bar = HpBars.Attach(_game.Add(), height: 1, width: 1.5f);
        // An earlier total of 7 makes sure that the second Init replaces the old notches and does
        // not add to them.
        bar.Init(7);
        _game.RunFrames();

        bar.Init(total);
        bar.UpdateBar(total / 4);
        _game.Run(0.3f);

        var area = UiRect.Of(bar.separatorParent).Area;
        Assert.Equal(notches, bar.separatorParent.Children.Count);
        // Turns each visible mark's place along the bar back into hit points, so wrong spacing
        // fails as well as a wrong number.
        Assert.Equal(
            Enumerable.Range(1, notches / stride).Select(notch => (double)notch * stride),
            from mark in bar.separatorParent.Children
            where mark.IsActive
            select Math.Round((mark.LocalPosition.X - area.X) / area.Width * total, 2));
        Assert.Equal(0.25f, bar.fillImage.FillAmount);
    }

    /// <summary>
    /// Includes inactive buttons because tests ask about hidden ones; Single fails if a name is
    /// missing or occurs twice.
    /// </summary>
    private UiButton Button(string name) =>
        _game.Hud.Object.FindAllInChildren<UiButton>(includeInactive: true).Single(button => button.Object.Name == name);
}
