namespace Brevant.Content;

/// <summary>Keys named as the player's own keyboard prints them, for the hints that teach the controls.</summary>
internal static class KeyLegends
{
    /// <summary>The bar prints nothing on any layout, so it is named in the player's language.</summary>
    public const string Space = "Space";

    public static string Of(params Key[] keys) => string.Concat(keys.Select(Legend));

    private static string Legend(Key key) => key == Key.Space ? Words.Of(Space) : World.Current.Platform.Keyboard.Legend(key);
}
