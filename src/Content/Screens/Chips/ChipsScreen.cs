/*
 * Lays out the chips window and wires its parts into one MenuChips. Build makes a clipped view
 * with two pages of the same size: Slots and Recap fill the first, Equipper and Inventory the
 * second, which starts hidden one page lower. The helpers place things by fixed distances from the
 * page's edges, so a change to one height has to be checked against its neighbours. Finger makes
 * the hidden pointing hands for both pages.
 */
namespace Brevant.Content;

/// <summary>One window with two pages in it: the slots, and below them, until it slides up, the inventory.</summary>
internal static class ChipsScreen
{
    private const float PageWidth = 1080;
    private const float PageHeight = 1440;
    /// <summary>
    /// Three rows end at 24 + 2 * 272 + 250 = 818, just above the recap, which begins at 1440 - 590
    /// = 850.
    /// </summary>
    private const float SlotPitch = ChipCards.SlotSide + 22;
    private const float SlotsTop = 24;

    public static MenuChips Build(SceneObject root)
    {
        var screen = root.Screen(ScreenOrder.Window);
        var beside = screen.Backdrop();
        var window = screen.Window("Chips", PageWidth + 80, PageHeight + 190).Centered(y: -30);
        var view = window.Box("Pages").Sized(PageWidth, PageHeight).Top(126);
        // Without this, the page that has slid away would show above or below the window.
        view.ClipsChildren = true;

        var slots = view.Box("Slots").Sized(PageWidth, PageHeight);
        var choice = view.Box("Equipper").Sized(PageWidth, PageHeight).Centered(y: -PageHeight).Hidden();
        // The two sliders' positions belong together by index: at 0 the inventory is in view and
        // the slots are a page above, at 1 the slots are in view and the inventory is a page
        // below, as both are placed here at the start.
        return root.Add(new MenuChips
        {
            statsRecap = Recap(slots),
            chipSlotContainer = Slots(slots),
            chipEquipper = Equipper(choice, beside),
            chipInventory = Inventory(choice),
            inventory = new(choice, [0, -PageHeight]),
            chipEquipped = new(slots, [PageHeight, 0]),
            bClose = window.CloseButton(),
        });
    }

    /// <summary>Three slots on either side of the body, each wired to it.</summary>
    private static ChipSlotContainer Slots(UiRect page)
    {
        // Even ids go left and odd ones right, and the whole division gives the row: id 3 is on
        // the right, in the second row, at 24 + 272 = 296. ToList creates the boxes here and only
        // once, before the body, so that the body lies over the ends of the connecting bars.
        var places = Enumerable.Range(0, ChipManager.SLOT_MAX).Select(id =>
        {
            var (side, top) = (id % 2 == 0 ? -1 : 1, SlotsTop + id / 2 * SlotPitch);
            // The bar reaches from 190 to 310 off the middle, so it tucks under the body, which
            // ends at 230, and under the slot, which begins at 275.
            page.Stretched(Surfaces.Solid).Tinted(Palette.Ink).Sized(120, 34).Top(top + 100, side * 250)
                .Stretched(Surfaces.Solid).Tinted(Palette.Gold).Fill(8);
            return page.Box($"Slot {id}").Sized(ChipCards.SlotSide).Top(top, side * 400);
        }).ToList();

        var body = page.Box("Body slot").Sized(460, 2 * SlotPitch + ChipCards.SlotSide).Top(SlotsTop).AsButton(Tone.Navy);
        body.Label("Body", 66).Top(30).Wide(30);
        body.Glow(Halo.Sprite, 520).Tinted(Palette.HeroCyan).Top(70);
        var armour = ChipCards.BodyPicture(body, 420).Top(126);
        var (hp, attack) = ChipCards.Figures(body.Pill(390, 196).Bottom(56).Box().Fill(14), 64);
        return page.Object.Add(new ChipSlotContainer
        {
            pChipSlot = ChipCards.Slot,
            contents = [.. places.Select(place => place.Object)],
            bodySlot = body.Object.Add(new BodySlot { iTier = armour, tHp = hp, tAtk = attack }),
            finger = Finger(places[0], 20, -10),
            fingerBody = Finger(body, 90, 50),
        });
    }

    private static StatsRecap Recap(UiRect page)
    {
        var well = page.Well(PageWidth - 20, 590).Bottom();
        well.Label("Active effects", 60).Tinted(Palette.Gold).Top(26);
        // Six recap lines fit: 6 * 72 + 5 * 4 = 452 of the 478 units left below this top.
        var lines = well.Column(spacing: 4).Top(112);
        // The hint stands in the well and not in the column, so it does not count itself. Lines
        // have to be removed, not just hidden, for it to return.
        well.Box("Hint").Fill().SeenWhile(() => lines.Object.Children.Count == 0)
            .Label("Tap a slot to plug in a chip.", 54).Tinted(Tone.Navy.Color.Lighter(0.6f)).Wrapped().Sized(PageWidth - 120, 160);
        return well.Object.Add(new StatsRecap { pTDesc = ChipCards.RecapLine, content = lines.Object });
    }

    private static ChipEquipper Equipper(UiRect page, UiButton beside)
    {
        var details = page.Well(PageWidth - 20, 290).Top(10);
        var frame = details.Box().Sized(250).Left(26);
        // The body's picture goes into this same frame further down, so the two would overlap if
        // both were shown.
        var (casing, icon) = ChipCards.ChipPicture(frame);

        // Ends at 322 + 160 = 482, clear of the inventory's heading at 518. On the left it begins
        // at 1080 - 10 - 870 = 200, and the back button ends at 170.
        var buttons = page.Box("Buttons").Sized(870, 160).TopRight(10, 322).Hidden();
        buttons.Object.Add(new UiRow { Spacing = 20, Distribution = Distribution.Shared, StretchesAcross = true });
        buttons.Floats = true;
        var unequip = buttons.Button("Unequip", Tone.Red, fontSize: 66);
        var equip = buttons.Button("Equip", Tone.Green, fontSize: 66);
        return page.Object.Add(new ChipEquipper
        {
            buttons = buttons.Object,
            tDesc = details.Text("", 68).Wrapped().AlignedLeft().Fill(306, 36, 30, 30),
            iChip = icon,
            iTier = casing,
            iBody = ChipCards.BodyPicture(frame, 250),
            bEquip = equip,
            bUnequip = unequip,
            bClose = page.IconButton(Icons.Back, Tone.Blue, 160).TopLeft(10, 322),
            bCloseBig = beside,
            fingerChip = Finger(page, -10, 30),
            fingerEquip = Finger(equip, 130, 40),
        });
    }

    private static ChipInventory Inventory(UiRect page)
    {
        page.Label("Inventory", 60).Tinted(Palette.Gold).AlignedLeft().Sized(460, 80).TopLeft(30, 518);
        var showAll = page.Checkbox().Sized(96).TopRight(20, 508);
        // Measured from the checkbox's own right edge: 96 for the box and 20 of gap.
        showAll.Label("Show all", 52).Sized(420, 80).Right(116).Alignment = new(1, 0.5f);

        var list = page.List(PageWidth - 20, 820).Bottom();
        // Both grids fit the list's width of 1060: four chips take 4 * 234 + 3 * 14 = 978, and
        // three bodies 3 * 320 + 2 * 14 = 988.
        return list.Object.Add(new ChipInventory
        {
            scroll = list.Scroller(),
            content = list.Scroller().ScrollingGrid(234, 304, spacing: 14).Fitted(columns: 4).Rect,
            contentBody = list.Scroller().ScrollingGrid(320, 410, spacing: 14).Fitted(columns: 3).Rect,
            pChip = ChipCards.ChipCard,
            pBody = ChipCards.BodyCard,
            showToggle = showAll,
        });
    }

    /// <summary>A hidden hand that keeps tapping, with its tip this far from the middle of its parent.</summary>
    private static SceneObject Finger(Component parent, float x, float y)
    {
        var tip = parent.Box("Finger").Sized(0).Centered(x, y).Hidden();
        // The box has no size, so this turns the hand about its tip, which stays on the target.
        tip.Object.LocalRotation = Quaternion.Euler(0, 0, 25);
        tip.Icon(Icons.Finger, 190).Top(x: 15).Moving(Motions.Bob);
        return tip.Object;
    }
}
