namespace Brevant.Content;

/// <param name="OwnName">What its speakers call it, which is never translated.</param>
public sealed record Language(string Code, string OwnName, Sprite Flag, Func<Phrase, string> TextOf)
{
    public static IReadOnlyList<Language> All { get; } =
    [
        new("EN", "English", Flags.Britain, static phrase => phrase.English),
        new("FR", "Français", Flags.France, static phrase => phrase.French),
        new("DE", "Deutsch", Flags.Germany, static phrase => phrase.German),
        new("ES", "Español", Flags.Spain, static phrase => phrase.Spanish),
    ];

    /// <summary>Puts the language's table and flag where the SDK looks for them.</summary>
    public void Register(AssetLibrary assets)
    {
        assets.Add($"{I18nResourcesManager.TablesFolder}/{Code}",
            () => Phrases.All.ToDictionary(static phrase => phrase.English, TextOf));
        assets.Add(I18nResourcesManager.FlagsFolder + Code, () => Flag);
    }
}
