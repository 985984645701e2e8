namespace Brevant.Content;

/// <summary>The colours that carry a meaning, the same in every theme and on every screen.</summary>
public static class Palette
{
    public static readonly Color HeroWhite = Color.Hex(0xF4F8FC);
    public static readonly Color HeroCyan = Color.Hex(0x22D8F5);
    public static readonly Color EnemyRed = Color.Hex(0xE8392F);
    public static readonly Color EnemyOrange = Color.Hex(0xFF8F1F);
    public static readonly Color Gold = Color.Hex(0xFFC928);
    public static readonly Color ExitGreen = Color.Hex(0x3DE673);
    public static readonly Color Steel = Color.Hex(0x8E9AB0);
    public static readonly Color DarkSteel = Color.Hex(0x363E56);

    /// <summary>Striped with dark steel along an edge that a robot can fall from, and on what must be jumped.</summary>
    public static readonly Color WarningYellow = Color.Hex(0xF2CB57);

    /// <summary>Stands in for black: outlines, screens, the darkest recess.</summary>
    public static readonly Color Ink = Color.Hex(0x171C33);
}
