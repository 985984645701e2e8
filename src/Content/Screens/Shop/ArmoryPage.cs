namespace Brevant.Content;

/// <summary>A shelf for each weapon, with its levels from left to right.</summary>
internal static class ArmoryPage
{
    private const float Heading = 72, Gap = 12;

    public static void Build(UiRect body)
    {
        var shelves = body.Object.Add(new UiColumn { Spacing = Gap, Distribution = Distribution.Shared, StretchesAcross = true });
        foreach (var line in Arsenal.Lines)
        {
            var shelf = shelves.Well(0, 0).Named(line.Title);
            shelf.Label(line.Title, 52).AlignedLeft().TopLeft(32, 14);
            var cards = shelf.Box("Levels").Fill(20, 20, Heading + 14, 24).Object.Add(
                new UiRow { Spacing = Gap, Distribution = Distribution.Shared, StretchesAcross = true });
            shelf.Object.Add(new UIUpgradeTree
            {
                upgradedWeapon = line.Tree,
                btUpgrades = [.. line.Levels.Select((level, i) => Card(cards, level, line.Levels.ElementAtOrDefault(i - 1)))],
            });
        }
    }

    /// <summary>Yellow while it is on sale, grey before that and blue after.</summary>
    private static UiUpgradeButton Card(UiRow cards, WeaponLevel level, WeaponLevel? before)
    {
        var card = cards.Box(level.Name).AsButton(Tone.Yellow);
        card.IsInteractable = false;
        var owned = card.Stretched(Tone.Blue.Button()).Named("Owned").Fill();
        owned.Icon(Icons.Check, 84).Bottom(26);

        // Stays easy to read on a card that is disabled.
        var about = card.Box("About").Fill().Faded(static () => 1);
        about.Icon(level.Icon, 164).Top(6);
        about.Label(level.Name, 36).Sized(0, 46).Top(160).Wide(16);
        about.Caption(() => Advantage(level, before), 32).Inked().Sized(0, 42).Top(206).Wide(16);

        var tag = card.Pill(196, 68).Bottom(36).Hidden();
        tag.Price($"{level.Price}", 48).Fill(10, 10, 2, 2);
        var upgrade = card.Object.Add(new UiUpgradeButton
        {
            bUpgrade = card,
            cost = level.Price,
            iCost = tag,
            iLocked = card.Icon(Icons.Lock, 88).Bottom(26).Hidden(),
            iReward = card.AdBadge().Sized(100).TopRight(-14, -44).Hidden(),
        });
        owned.SeenWhile(() => upgrade.ButtonState == UiUpgradeButton.ShopButtonState.Bought);
        return upgrade;
    }

    /// <summary>Worked out from the damage a second, so that it stays true when the weapons are tuned.</summary>
    private static string Advantage(WeaponLevel level, WeaponLevel? before) => before is null
        ? Words.Of("Standard issue")
        : Words.Of("Power +{0}%", 5 * (int)MathF.Round(20 * (Power(level) / Power(before) - 1)));

    private static float Power(WeaponLevel level) => level.Damage / level.Seconds;
}
