using static Brevant.ChipManager;

namespace Brevant.Harness;

/// <summary>Ways into the chips screen, which the home screen does not offer.</summary>
public static class ChipMoves
{
    private const float SlideSeconds = 0.6f;

    extension(TestGame game)
    {
        public MenuChips Chips => game.Game.menuChips;

        /// <summary>As a press on the home screen's hidden button would.</summary>
        public void OpenChips()
        {
            game.Home.bChip.Clicked.Raise();
            game.Run(SlideSeconds);
        }

        /// <summary>Taps a slot or a button of the screen, and waits for the pages to slide.</summary>
        public void TapAndSlide(Component pressable)
        {
            game.Hands.Tap(pressable.Get<UiButton>());
            game.Run(SlideSeconds);
        }

        public ChipSlot Slot(int id) => game.Chips.chipSlotContainer.contents[id].FindInChildren<ChipSlot>()!;

        public Chip Card(ChipManager.Chip chip) =>
            game.Chips.Object.FindAllInChildren<Chip>(includeInactive: true).Single(card => card.Shown == chip);

        /// <summary>A chip of each type, three bodies, and four slots open with three of them filled.</summary>
        public void StockChips()
        {
            foreach (var type in WorkingTypes)
                AddChip(new(type, (int)type % TIER_MAX));
            ChipManager.Chip[] worn =
                [new(ChipType.Life, 2), new(ChipType.Speed, 1), new(ChipType.OffHeal, 0), ChipManager.Chip.None];
            foreach (var (slot, chip) in worn.Index())
                SetSlotData(slot, new() { isUnlocked = true, chip = chip });
            game.Data.AddBody(new(tier: 1, hp: 110, atk: 18));
            game.Data.AddBody(new(tier: 2, hp: 155, atk: 24));
            game.Data.SetChipTuto();
        }
    }
}
