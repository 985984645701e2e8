namespace Brevant;

/// <summary>
/// What the player has paid for, earned by an ad or a rating, or won is handed to the disk at once, rather than with the
/// next burst of changes: a crash a moment later must not take it back.
/// </summary>
public static class SavePoint
{
    public static void Now() => World.Current.Preferences.WriteNow();
}
