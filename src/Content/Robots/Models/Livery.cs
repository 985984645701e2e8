/*
 * Holds the colour sets that robot parts are built in; as a record it compares by value, so equal
 * sets share one cached mesh per part.
 */
namespace Brevant.Content;

/// <summary>The colours of a robot's side.</summary>
/// <param name="Light">Null when the lamps are out.</param>
public sealed record Livery(Color Shell, Color Accent, Color Metal, Color Frame, Color? Light)
{
    public static readonly Livery Enemy =
        new(Palette.EnemyRed, Palette.EnemyOrange, Palette.Steel, Palette.DarkSteel, Color.Hex(0xFFE27A));

    public static readonly Livery Elite =
        new(Color.Hex(0xA80F52), Color.Hex(0xFFC53D), Color.Hex(0xE3A93A), Color.Hex(0x2A1838), Color.Hex(0xFFF3C4));

    public static readonly Livery Player =
        new(Palette.HeroWhite, Color.Hex(0x18B4E6), Palette.Steel, Palette.DarkSteel, Color.Hex(0x6CF3FF));

    /// <summary>
    /// The null light turns lamps to plain ink, and RobotPower.Darken rebuilds a dead robot's parts
    /// in this set.
    /// </summary>
    public static readonly Livery Wreck =
        new(Color.Hex(0x4A5068), Color.Hex(0x646B84), Color.Hex(0x555C72), Color.Hex(0x292F45), null);
}
