/*
 * Plays through the chips screen by tapping it: unlocking slots, choosing chips and bodies,
 * leaving by every exit, and reading the texts. Each case starts at home, prepares what the player
 * owns, opens the screen and then checks both what it shows and what ChipManager or the storage
 * holds. Restarts and the simulated crash put a new game in the field, so the helpers look
 * everything up through it each time. A chip is either in a slot or counted in the inventory, and
 * the cases follow it between the two.
 */
using System.Text.Json.Nodes;
using static Brevant.ChipManager;

namespace Brevant.Tests;

public sealed class ChipScreenTests : IDisposable
{
    private static readonly ChipManager.Chip Speed = new(ChipType.Speed, 1), Life = new(ChipType.Life, 2);

    private TestGame _game = MenuStage.AtHome();

    private ChipEquipper Equipper => _game.Chips.chipEquipper;
    private ChipSlotContainer Slots => _game.Chips.chipSlotContainer;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_player_unlocks_equips_swaps_and_unequips_and_finds_it_all_after_a_restart()
    {
        Win(Speed, Life, Life);
        _game.Data.AddBody(new(tier: 1, hp: 125, atk: 15));
        _game.OpenChips();
        Assert.True(Slots.finger.IsLive && Slots.fingerBody.IsLive);

        // An ad that is not watched to the end must neither unlock the slot nor open the panel.
        _game.TapForAd(_game.Slot(2).Get<UiButton>(), watch: false);
        Assert.False(GetSlotData(2).isUnlocked || Equipper.Object.IsActive);
        _game.TapForAd(_game.Slot(2).Get<UiButton>());
        _game.Run(0.5f);
        Assert.True(Equipper.fingerChip.IsLive && Equipper.fingerChip.IsWithin(_game.Card(Speed).Object) && !Slots.finger.IsLive);
        Tap(_game.Card(Speed));
        Assert.Equal(("+6% speed", false, true), (Equipper.tDesc.Text, Equipper.fingerChip.IsLive, Equipper.fingerEquip.IsLive));
        Tap(Equipper.bEquip);
        Assert.Equal((0, false, false), (GetChipNumber(Speed), _game.Data.IsChipTuto(), _game.Slot(2).reward.IsActive));

        // Life takes the place of Speed in slot 2, which puts Speed back in the inventory for slot
        // 1 further down.
        Tap(_game.Slot(2), _game.Card(Life), Equipper.bEquip);
        Tap(_game.Slot(0), _game.Card(Life), Equipper.bEquip);
        // Two Life chips of tier 2 share one line, 20 + 20 percent.
        Assert.Equal(["Active effects", "+40% hit points"], _game.Chips.statsRecap.Texts().Take(2));
        // Equips the chip that the slot already holds, which must neither lose nor duplicate it.
        Tap(_game.Slot(0), Equipper.bEquip);
        Tap(_game.Slot(0), Equipper.bUnequip);
        Assert.False(_game.Slot(0).iTier.IsShown);
        Tap(_game.Slot(1), _game.Card(Speed), Equipper.bEquip);
        // Choosing a card and closing without equipping must leave Speed in slot 1.
        Tap(_game.Slot(1), _game.Card(Life), Equipper.bClose);

        Tap(Slots.bodySlot);
        // A separate call, because the body cards are looked up only after the slot has been
        // opened.
        Tap(Equipper.Object.FindAllInChildren<Body>()[1]);
        Assert.Equal(("125 HP |\u00A015 ATK", false), (Equipper.tDesc.Text, Equipper.bUnequip.IsShown));
        Tap(Equipper.bEquip, _game.Chips.bClose);
        Assert.True(_game.Hands.CanReach(_game.Home.bPlay));

        // Taken before the restart, which replaces the game it belongs to.
        var journal = _game.Journal;
        _game = _game.Restarted();
        // With three dollar signs only triple braces insert a value, so the braces of the JSON can
        // stand as they are.
        const string Locked = """{"isUnlocked":false,"chip":{"chipType":0,"tier":0}}""";
        Assert.Equal(
            """[{"isUnlocked":true,"chip":{"chipType":0,"tier":0}},{"isUnlocked":true,"chip":{"chipType":8,"tier":1}},"""
            + $$$"""{"isUnlocked":true,"chip":{"chipType":9,"tier":2}},{{{Locked}}},{{{Locked}}},{{{Locked}}}]""",
            Saved("CHIP_SLOT1"));
        Assert.Equal("""{"tier":1,"hp":125,"atk":15}""", Saved("BODY1"));
        Assert.Equal("""[{"tier":0,"hp":100,"atk":10},{"tier":1,"hp":125,"atk":15}]""", Saved("BODIES1"));
        Assert.Equal("""{"chipType":9,"tier":2}""", Saved("LAST_CHIP1"));
        // Speed is in slot 1, so none is left over. Of the two Life chips one is in slot 2 and the
        // other came back from slot 0.
        Assert.Equal([0, 1, 1, 0], new[] { "CHIP1Speed1", "CHIP2Life1", "HAS_CHIP1", "CHIP_NOTIF1" }.Select(Saved));
        Assert.Equal("0:1 20:1 8:2 9:3", CustomEventsIn(journal));

        _game.OpenChips();
        Assert.Equal(["Active effects", "+6% speed", "+20% hit points"], _game.Chips.statsRecap.Texts().Take(3));
        Assert.Equal(("125 HP", false), (Slots.bodySlot.tHp.Text, Slots.finger.IsLive));
    }

    /// <summary>
    /// While its slot is open, the worn chip is listed as one to choose, x1. Whichever way the
    /// player leaves, it has to be back in slot 0 and counted nowhere else, x0, or it would be lost
    /// or doubled.
    /// </summary>
    [Theory]
    [InlineData("back")]
    [InlineData("back while it slides in")]
    [InlineData("tap beside")]
    [InlineData("close the screen")]
    [InlineData("another slot")]
    [InlineData("the body")]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("crash")]
    public void Every_way_out_but_equipping_leaves_the_chip_in_its_slot_and_nowhere_else(string way)
    {
        SetSlotData(0, new() { isUnlocked = true, chip = Speed });
        _game.OpenChips();
        _game.Hands.Tap(_game.Slot(0).Get<UiButton>());
        // Another slot and the body have to be tapped almost at once, while the panel has barely
        // begun to slide in; 0.3 seconds catches it on its way, and 1.5 lets it come to rest.
        _game.Run(way is "another slot" or "the body" ? 0.03f : way is "back while it slides in" ? 0.3f : 1.5f);
        Assert.Equal("x1", _game.Card(Speed).tCount.Text);

        Leave(way);

        Assert.False(Equipper.Object.IsActive || Equipper.buttons.IsActive);
        // Closing, quitting and crashing leave the chips screen, so it has to be opened again for
        // the last checks.
        if (!_game.Chips.Object.IsActive)
            _game.OpenChips();
        Tap(_game.Slot(1));
        Assert.Equal((Speed, 0, "x0"), (GetSlotData(0).chip, GetChipNumber(Speed), _game.Card(Speed).tCount.Text));
        Assert.False(_game.Card(Speed).Get<UiButton>().IsInteractable);
    }

    [Fact]
    public void Chips_that_the_player_lacks_are_listed_only_on_request_and_equal_bodies_once()
    {
        Win(Life);
        _game.Data.AddBody(GetBody());
        _game.OpenChips();
        Tap(_game.Slot(0));
        Assert.Single(Equipper.Object.FindAllInChildren<Chip>());

        _game.Hands.Tap(_game.Chips.chipInventory.showToggle);

        var cards = Equipper.Object.FindAllInChildren<Chip>();
        // 14 working types in 3 tiers each, of which only the owned Life may be chosen.
        Assert.Equal(42, cards.Count);
        Assert.Equal([Life], from card in cards where card.Get<UiButton>().IsInteractable select card.Shown);
        // Opened twice, so that cards left over from the first visit would show up as a second
        // body.
        Tap(Equipper.bClose, Slots.bodySlot, Equipper.bClose, Slots.bodySlot);
        Assert.Single(Equipper.Object.FindAllInChildren<Body>());
    }

    [Theory]
    [InlineData("EN", 540, 960)]
    [InlineData("FR", 1280, 720)]
    [InlineData("DE", 400, 1000)]
    [InlineData("ES", 800, 800)]
    public void Every_description_is_translated_and_fits(string language, int width, int height)
    {
        _game.World.Graphics.ScreenSize = new(width, height);
        // The language changes only after the screen is open, so texts that are already showing
        // have to follow as well.
        _game.OpenChips();
        BVManager.instance.i18nManager.SetLanguage(language);
        Tap(_game.Slot(0));

        // A phrase that a table lacks logs an error, and that fails the run.
        foreach (var type in WorkingTypes.Append(ChipType.None))
        {
            SetSlotData(1, new() { chip = new(type, 2) });
            _game.Chips.statsRecap.FillContent();
            Equipper.SetChipData(new(type, 2), fromSlot: false);
            _game.RunFrames();
            Assert.Empty(from text in _game.Chips.Object.FindAllInChildren<UiText>() where text.Overflows select text.Text);
        }
        // The buttons must still answer to taps after the longest texts and at this screen size.
        Tap(Equipper.bUnequip, _game.Chips.bClose);
    }

    [Fact]
    public void The_home_screen_hides_its_chip_button_which_pulses_once_however_often_it_is_shown()
    {
        // The tweens are counted before the home screen is displayed again, so a second pulse
        // started by either call would exceed the count.
        var (button, tweens) = (_game.Home.bChip.Object, _game.World.Tweens.Count);
        _game.Home.Display();
        _game.Home.Display();
        _game.Run(0.75f);

        Assert.False(button.IsActive);
        // The scale moves although the button is hidden, so the pulse does not depend on its being
        // active. Opening the chips then has to put it back to exactly 1.
        Assert.Equal(1.06f, button.LocalScale.X, 0.001f);
        Assert.InRange(_game.World.Tweens.Count, 1, tweens);
        _game.OpenChips();
        Assert.Equal((Vector3.One, false), (button.LocalScale, _game.Home.Object.IsActive));
    }

    /// <summary>
    /// Lines without session events add nothing. The keys are sorted as text, which is why 20 comes
    /// before 8.
    /// </summary>
    private static string CustomEventsIn(List<string> journal) => string.Join(' ',
        from line in journal
        from counter in JsonNode.Parse(line)!["body"]?["session"]?["events"]?.AsObject() ?? []
        where counter.Key.StartsWith("custom_event_")
        orderby counter.Key
        select $"{counter.Key["custom_event_".Length..]}:{counter.Value}");

    /// <summary>
    /// Reads the raw stored value, so a check sees what was really saved and not what the running
    /// game remembers.
    /// </summary>
    private object Saved(string key) => _game.Storage.Values[key];

    private void Win(params ChipManager.Chip[] chips) => Array.ForEach(chips, chip => AddNewChip(chip, _game.Robot.Object));

    /// <summary>
    /// All arguments are looked up before the first tap, so a component that only a tap creates
    /// needs a call of its own.
    /// </summary>
    private void Tap(params Component[] pressables) => Array.ForEach(pressables, pressable => _game.TapAndSlide(pressable));

    private void Leave(string way)
    {
        switch (way)
        {
            case "tap beside":
                Tap(Equipper.bCloseBig);
                break;
            case "close the screen":
                Tap(_game.Chips.bClose);
                break;
            case "another slot":
                // Unequips in slot 1, which is empty, so the chip in slot 0 must stay untouched.
                Tap(_game.Slot(1), Equipper.bUnequip);
                break;
            case "the body":
                Tap(Slots.bodySlot, Equipper.bEquip);
                break;
            case "pause":
                _game.World.SetPaused(true);
                _game.World.SetPaused(false);
                // Gives the panel time to finish closing before the checks.
                _game.Run(0.6f);
                break;
            case "quit":
                _game = _game.Restarted();
                break;
            case "crash":
                // Builds the next game directly on the storage of the disposed one, so only what
                // was already saved can survive.
                _game.Dispose();
                _game = new TestGame(_game.Storage, maps: [TestMaps.Flat()]);
                break;
            // Both ways named back end here and differ only in how long the caller waited.
            default:
                Tap(Equipper.bClose);
                break;
        }
    }
}
