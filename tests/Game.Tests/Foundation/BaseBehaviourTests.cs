/*
 * Covers what behaviours get from their base classes: delayed callbacks, singletons and services,
 * the hook at destruction, the keyboard and the stored values of DataManager. Each test adds
 * components to a bare TestWorld and runs its frames or clock by hand. Singletons are reached
 * through static members, so tests destroy their objects or run a frame at set points to see who
 * is in charge.
 */
namespace Brevant.Tests;

public sealed class BaseBehaviourTests : IDisposable
{
    private readonly TestWorld _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_delayed_callback_waits_a_frame_at_least_and_in_the_time_that_it_was_told()
    {
        var behaviour = _stage.Add().Add(new Shortcut());
        List<string> called = [];
        // With the clock's scale at 0 no game time passes, so the callback of 0.5 s in game time
        // never comes due, while the unscaled one does.
        _stage.World.Clock.Scale = 0;
        behaviour.InvokeCallback(0, () => called.Add("at once"));
        behaviour.InvokeCallback(0.5f, () => called.Add("game time"));
        behaviour.InvokeCallback(0.5f, () => called.Add("real time"), unscaleTIme: true);
        // Even a delay of 0 is not called inside InvokeCallback itself but waits for the world to
        // run.
        Assert.Empty(called);

        _stage.Run(1);

        Assert.Equal(["at once", "real time"], called);
    }

    [Fact]
    public void A_second_singleton_removes_itself_and_the_first_stays_in_charge()
    {
        var (module, service) = (_stage.Add().Add(new OneModule()), _stage.Add().Add(new TimeController()));
        var (secondModule, secondService) = (_stage.Add().Add(new OneModule()), _stage.Add().Add(new TimeController()));

        _stage.RunFrames();

        Assert.Equal((module, service), (OneModule.Instance, TimeController.Instance));
        // A surplus OneModule removes just its component and leaves its object, whereas a surplus
        // TimeController takes its whole object along.
        Assert.Equal((false, true, false), (secondModule.Exists(), secondModule.Object.Exists(), secondService.Object.Exists()));
        module.Object.DestroyNow();
        Assert.Null(OneModule.Instance);
    }

    [Fact]
    public void A_service_that_was_destroyed_is_looked_for_again_even_on_an_inactive_object()
    {
        // Leaves the shared reference pointing to a destroyed service, which must count as none at
        // all.
        _stage.Add().Add(new DataManager()).Object.DestroyNow();
        var sleeper = _stage.Add();
        sleeper.IsActive = false;
        var successor = sleeper.Add(new DataManager());

        // Once another behaviour has been added, DATAMANAGER must name the successor, although its
        // object is asleep.
        _stage.Add().Add(new Shortcut());

        Assert.Same(successor, BVBehaviour.DATAMANAGER);
    }

    [Fact]
    public void The_destruction_hook_is_skipped_at_the_quit()
    {
        var (early, late) = (_stage.Add().Add(new OneModule()), _stage.Add().Add(new OneModule()));

        // The order is the point: this module goes before the quit and tidies up, the other goes
        // after it and must not.
        early.Object.DestroyNow();
        _stage.World.Quit();
        late.Object.DestroyNow();

        Assert.Equal((true, false), (early.HasTidiedUp, late.HasTidiedUp));
    }

    [Theory]
    [InlineData(true, "Hop")]
    [InlineData(false, null)]
    public void The_keyboard_hands_over_its_text_only_when_confirmed(bool confirm, string? expected)
    {
        var hands = _stage.Hands;
        string? typed = null;
        // The limit of 3 includes the starting "H", so typing "opper" adds only "op" and gives
        // "Hop".
        _stage.Add().Add(new Shortcut()).OpenKeyboard(text => typed = text, text: "H", characterLimit: 3);
        _stage.RunFrames();

        hands.Type("opper");
        if (confirm)
            hands.Tap(Key.Enter);
        // A tap elsewhere closes the keyboard without confirming; after Enter it must not change
        // the text already handed over.
        hands.Tap(Vector2.One);

        Assert.Equal(expected, typed);
    }

    [Fact]
    public void The_game_s_values_are_saved_under_versioned_keys()
    {
        var data = _stage.Add().Add(new DataManager());

        // On an empty store the current level is 1, and NextLevel also saves the 2 that it
        // returns, as LEVEL1 shows below.
        Assert.Equal((1, 2), (data.PrevLevel(), data.NextLevel()));
        data.UpgradeWeaponLevel("Gun");
        data.SetColorSkinsState([0, 2, 1]);
        Assert.False(data.IsUnlockNumCharacter(3));
        _stage.World.Preferences.Save();

        // The whole store is compared, so a stray key fails the test as surely as a missing one.
        Assert.Equal(
            new Dictionary<string, object>
            {
                ["LEVEL1"] = 2,
                ["Gun1"] = 1,
                ["COLOR_SKIN_STATES1"] = "[0,2,1]",
                ["NUMCHARACTER01"] = 1,
            },
            _stage.Storage.Values);
    }

    /// <summary>
    /// A minimal singleton that records whether the hook for a destruction outside the quit has
    /// run.
    /// </summary>
    private sealed class OneModule : ISingleton<OneModule>
    {
        public bool HasTidiedUp { get; private set; }

        protected override void OnDestroyNotQuitting() => HasTidiedUp = true;
    }
}
