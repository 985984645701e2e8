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
        (hp.Text, atk.Text) = ($"{body.hp} HP", $"{body.atk} ATK");
        return ChipManager.GetBodyTierColor(body.tier);
    }

    /// <summary>In the player's language.</summary>
    public static string Describe(ChipManager.ChipType type, float stat) => string.Format(
        CultureInfo.InvariantCulture, BVManager.instance.i18nManager.GetString(ChipManager.GetChipDescription(type)), stat);
}
