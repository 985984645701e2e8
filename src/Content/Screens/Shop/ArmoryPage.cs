namespace Brevant.Content;

/// <summary>A shelf for each weapon, with its levels from left to right.</summary>
internal static class ArmoryPage
{
    private const float Heading = 72, Gap = 12;

    /// <summary>Kept clear inside each card's edges by its words.</summary>
    private const float Inset = 20;

    /// <summary>Hands back what lays the cards out for a wide window, or for a narrow one.</summary>
    public static Action<bool> Build(UiRect body)
    {
        var shelves = body.Object.Add(new UiColumn { Spacing = Gap, Distribution = Distribution.Shared, StretchesAcross = true });
        List<Action<bool>> cards = [];
        foreach (var line in Arsenal.Lines)
        {
            var shelf = shelves.Well(0, 0).Named(line.Title);
            shelf.Label(line.Title, 52).AlignedLeft().TopLeft(32, 14);
            var row = shelf.Box("Levels").Fill(14, 14, Heading + 14, 24).Object.Add(
                new UiRow { Spacing = Gap, Distribution = Distribution.Shared, StretchesAcross = true, MatchesTextSizes = true });
            var levels = line.Levels.Select((level, i) => Card(row, level, line.Levels.ElementAtOrDefault(i - 1))).ToList();
            shelf.Object.Add(new UIUpgradeTree { upgradedWeapon = line.Tree, btUpgrades = [.. levels.Select(card => card.Button)] });
            cards.AddRange(levels.Select(card => card.Arrange));
        }
        return wide => cards.ForEach(arrange => arrange(wide));
    }

    /// <summary>Yellow while it is on sale, grey before that and blue after.</summary>
    private static (UiUpgradeButton Button, Action<bool> Arrange) Card(UiRow cards, WeaponLevel level, WeaponLevel? before)
    {
        var card = cards.Box(level.Name).AsButton(Tone.Yellow);
        card.IsInteractable = false;
        var owned = card.Stretched(Tone.Blue.Button()).Named("Owned").Fill();
        var check = owned.Icon(Icons.Check, 72);

        // Stays easy to read on a card that is disabled.
        var about = card.Box("About").Fill().Faded(static () => 1);
        var icon = about.Icon(level.Icon, 130);
        var name = about.Label(level.Name, 40);
        var advantage = about.Caption(() => Advantage(level, before), 38).Inked();

        var tag = card.Pill(196, 64).Hidden();
        tag.Price($"{level.Price}", 48).Fill(10, 10, 2, 2);
        var locked = card.Icon(Icons.Lock, 72).Hidden();
        var upgrade = card.Object.Add(new UiUpgradeButton
        {
            bUpgrade = card,
            cost = level.Price,
            iCost = tag,
            iLocked = locked,
            iReward = card.AdBadge().Sized(100).TopRight(-14, -44).Hidden(),
        });
        owned.SeenWhile(() => upgrade.ButtonState == UiUpgradeButton.ShopButtonState.Bought);
        return (upgrade, Arrange);

        // Narrow, one thing above the other and a long name on two lines; wide, the words beside the picture.
        void Arrange(bool wide)
        {
            name.Wraps = !wide;
            if (wide)
            {
                icon.Sized(170).Left(20, y: Tone.Lip / 2);
                name.Sized(0, 62).Top(40).Wide(210, Inset);
                advantage.Sized(0, 54).Top(104).Wide(210, Inset);
                foreach (var mark in new Component[] { tag, locked, check })
                    mark.Bottom(34, x: (210 - 16) / 2);
                return;
            }
            icon.Sized(130).Top(2);
            name.Sized(0, 88).Top(132).Wide(Inset);
            advantage.Sized(0, 48).Top(220).Wide(Inset);
            foreach (var mark in new Component[] { tag, locked, check })
                mark.Bottom(14);
        }
    }

    /// <summary>Worked out from the damage a second, so that it stays true when the weapons are tuned.</summary>
    private static string Advantage(WeaponLevel level, WeaponLevel? before) => before is null
        ? Words.Of("Standard")
        : Words.Of("Power +{0}%", 5 * (int)MathF.Round(20 * (Power(level) / Power(before) - 1)));

    private static float Power(WeaponLevel level) => level.Damage / level.Seconds;
}
