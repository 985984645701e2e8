using System.Globalization;

namespace Brevant;

/// <summary>How a chip or a body is put on show, wherever that is.</summary>
internal static class ChipDisplay
{
    public static void Show(ChipManager.Chip chip, UiImage icon, UiImage tier) =>
        (icon.Sprite, tier.Sprite) = (ChipManager.GetChipIcon(chip.chipType), ChipManager.GetChipTierIcon(chip.tier));

    /// <returns>The colour of the body's tier.</returns>
    public static Color Show(ChipManager.Body body, UiText hp, UiText atk)
    {
        (hp.Text, atk.Text) = Figures(body);
        return ChipManager.GetBodyTierColor(body.tier);
    }

    /// <summary>A body's hit points and attack, in the player's language.</summary>
    public static (string Hp, string Atk) Figures(ChipManager.Body body) =>
        (Translated("{0} HP", body.hp), Translated("{0} ATK", body.atk));

    /// <summary>In the player's language.</summary>
    public static string Describe(ChipManager.ChipType type, float stat) =>
        Translated(ChipManager.GetChipDescription(type), stat);

    private static string Translated(string phrase, float figure) =>
        string.Format(CultureInfo.InvariantCulture, BVManager.instance.i18nManager.GetString(phrase), figure);
}
