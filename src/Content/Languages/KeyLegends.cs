namespace Brevant.Content;

/// <summary>Keys named as the player's own keyboard prints them, for the hints that teach the controls.</summary>
internal static class KeyLegends
{
    public static string Of(params Key[] keys) => string.Concat(keys.Select(World.Current.Platform.Keyboard.Legend));
}
