/*
 * Starts games from saves with damaged or out-of-range values and checks that play begins from
 * sensible defaults. Start writes the values to memory storage before it builds the game, and the
 * tests then go through the menus, so the screens that read the records run too.
 */
using static Brevant.ChipManager;

namespace Brevant.Tests;

/// <summary>The save is readable text, so players edit it. An error in the log fails each of these.</summary>
public class OddSaveTests
{
    /// <summary>
    /// The theory writes its value under each of these keys at once, so one row tries every record
    /// here with both wrong shapes and wrong contents.
    /// </summary>
    private static readonly string[] RecordKeys =
        ["COLOR_SKIN_STATES1", "SUPER_SKIN_STATES1", "CHIP_SLOT1", "BODY1", "BODIES1", "LAST_CHIP1", "QUARNEL_REVENUE1"];

    [Theory]
    [InlineData(7)]
    [InlineData("[1,")]
    [InlineData("{}")]
    [InlineData("[null]")]
    [InlineData("[7,-1]")]
    [InlineData("""{"chipType":15,"tier":3,"hp":50}""")]
    [InlineData("""[{"tier":-1,"hp":50,"chip":null},{"chip":{"chipType":8,"tier":3}},{"chip":{"chipType":99}}]""")]
    public void Records_that_make_no_sense_leave_a_new_players_skins_and_equipment(object value)
    {
        using var game = Start([.. RecordKeys.Select(key => (key, value))]);

        game.TapButton("Skins");
        // One button per skin: the first is selected and the remaining ones are locked, as for a
        // new player.
        Assert.Equal(
            [ButtonState.Selected, .. Enumerable.Repeat(ButtonState.Locked, Skins.Colors.Count + Skins.Supers.Count - 1)],
            game.Home.Object.FindAllInChildren<CustomizeButton>().Select(button => button.CurrentState));
        game.TapButton("Close");

        game.OpenChips();
        game.TapAndSlide(game.Chips.chipSlotContainer.bodySlot);
        game.TapAndSlide(game.Chips.bClose);
        Assert.All(Enumerable.Range(0, SLOT_MAX), id => Assert.Equal(ChipManager.Chip.None, GetSlotData(id).chip));
        // The equipped body is the single one owned, so the two records agree with each other.
        Assert.Equal([GetBody()], game.Data.GetBodies());
        game.Play();
        Assert.True(game.Robot.isAlive);
    }

    [Fact]
    public void A_short_list_of_slots_keeps_what_it_has_and_is_filled_up()
    {
        using var game = Start(("CHIP_SLOT1", """[{"isUnlocked":true,"chip":{"chipType":8,"tier":1}}]"""));

        game.OpenChips();

        Assert.Equal(new(ChipType.Speed, 1), GetSlotData(0).chip);
        // Slot 1 is absent from the save yet unlocked, while the last is locked: missing slots
        // take their defaults instead of copying slot 0.
        Assert.Equal((true, false), (GetSlotData(1).isUnlocked, GetSlotData(SLOT_MAX - 1).isUnlocked));
    }

    [Fact]
    public void Counts_below_their_start_begin_again_from_it()
    {
        var gun = Arsenal.Lines[0].Tree.weaponName;
        using var game = Start(("LEVEL1", 0), ("COINS", -50), (ADataManager.GetKey(gun), -3));

        game.TapButton("Armory");

        // Each count has its own floor: 1 for the level, 0 for coins and for the weapon level.
        Assert.Equal((1, 0, 0), (game.Data.GetLevel(), CoinModule.Total(), game.Data.GetWeaponLevel(gun)));
    }

    private static TestGame Start(params (string Key, object Value)[] saved)
    {
        var save = new MemoryStorage();
        save.Write(saved.ToDictionary());
        return new(save, maps: [TestMaps.Flat()]);
    }
}
