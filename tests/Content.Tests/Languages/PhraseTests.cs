/*
 * Guards the translations in two ways. The phrase table is searched for missing texts, blanks that
 * do not match the English and different phrases that end up worded alike. Then the SDK's screens
 * are opened in a running world, once per language, and their labels are checked for overflow and
 * passed to HardCodedWords to find any that the table does not know.
 */
using System.Text.RegularExpressions;

namespace Brevant.Content.Tests;

public class PhraseTests
{
    [Fact]
    public void Every_phrase_has_each_language_with_the_same_blanks_to_fill()
    {
        // Sorted, since a translation may use its blanks in another order: {1} before {0} still
        // matches an English text with {0} before {1}.
        static IEnumerable<string> Blanks(string text) => Regex.Matches(text, @"\{\d").Select(blank => blank.Value).Order();

        Assert.NotEmpty(Phrases.All);
        Assert.Empty(
            from phrase in Phrases.All
            from language in Language.All
            let text = language.TextOf(phrase)
            where string.IsNullOrWhiteSpace(text) || !Blanks(text).SequenceEqual(Blanks(phrase.English))
            select $"{language.Code}: {phrase.English}");
    }

    // A power-up named like a weapon, say, leaves the player to guess which one the offer is for.
    [Fact]
    public void Phrases_that_differ_in_English_differ_in_every_language()
    {
        // Phrases are grouped by their translated text, so a group of two or more is a clash, and
        // the message lists the English texts behind it.
        Assert.Empty(
            from language in Language.All
            from namesake in Phrases.All.GroupBy(language.TextOf)
            where namesake.Count() > 1
            select $"{language.Code} {namesake.Key}: {string.Join(", ", namesake.Select(phrase => phrase.English))}");
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("FR")]
    [InlineData("DE")]
    [InlineData("ES")]
    public void Every_text_of_the_sdk_screens_is_in_the_table_and_fits(string language)
    {
        using var app = new SdkWorld(config => config.Vibration = true).Started();
        app.Sdk.i18nManager.SetLanguage(language);
        RatePrompt.Template.Instantiate(app.Sdk.Object);

        // A label that its table lacks logs an error as it wakes, and that fails the run.
        foreach (var part in app.Sdk.Object.FindAllInChildren<UiRect>(includeInactive: true))
            part.Object.IsActive = true;
        app.Sdk.settingManager.Show();
        app.Run(0.5f);

        var texts = app.Sdk.Object.FindAllInChildren<UiText>();
        // Finding one known label in the chosen language shows that the screens did open; without
        // it, an empty list of texts would pass the checks that follow.
        Assert.Contains(texts, text => text.Text == app.Sdk.i18nManager.GetString("Access code"));
        Assert.Empty(from text in texts where text.Overflows select text.Text);

        // These texts are shown as they are in every language, so they are taken out of the
        // hard-coded words before the list must be empty.
        var (config, settings) = (app.Sdk.bvConfig, app.Sdk.settingManager.settingsWindow);
        string?[] names =
        [
            "SCRAP HOPPER", settings.tVersion.Text, .. Language.All.Select(each => each.OwnName),
            config.AndroidInterstitial, config.AndroidRewarded, config.AndroidBanner, .. settings.debugWindow.abDropdown.Options,
        ];
        Assert.Empty(HardCodedWords.Among(texts).Except(names));
    }
}
