/*
 * Covers how a language is chosen, how its texts are looked up and how labels on the screen follow
 * a change. The device's locale decides on the first launch and the saved code on later ones.
 * Texts come from the tables under I18n, with I18nBase filling what they lack. DeviceIn sets the
 * locale before boot, and Label makes a text that the i18n manager translates.
 */
using System.Globalization;

namespace Brevant.Velmora.Tests;

public class LanguageTests
{
    /// <summary>
    /// The saved code and the shown language can differ: uk-UA saves RU, but the texts come out in
    /// English. A locale without a code of its own here, such as hi-IN, and the empty, invariant
    /// one both save EN.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", "FR", "FR", "Musique")]
    [InlineData("ca-ES", "ES", "ES", "Música")]
    [InlineData("uk-UA", "RU", "EN", "Music")]
    [InlineData("he-IL", "IW", "EN", "Music")]
    [InlineData("hi-IN", "EN", "EN", "Music")]
    [InlineData("", "EN", "EN", "Music")]
    public void The_first_launch_takes_the_system_language_and_later_ones_keep_it(string locale, string saved, string shown,
        string text)
    {
        using var first = new BareSdkWorld(platform: DeviceIn(locale));
        // The second launch gets the first one's storage on a German device. DE would show up here
        // if the locale were read again.
        using var app = new BareSdkWorld(storage: first.Quit(), platform: DeviceIn("de-DE"));

        var languages = app.Sdk.i18nManager;
        Assert.Equal((saved, shown, text),
            (app.Sdk.dataManager.GetLanguage(), languages.GetLanguage(), languages.GetString("Music")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_base_table_fills_gaps_and_a_key_stands_in_for_what_is_empty_or_missing(bool builtInCode)
    {
        var own = new Dictionary<string, string> { ["Yes"] = "Sì", ["Empty"] = "" };
        var fallback = new Dictionary<string, string> { ["Yes"] = "Certo", ["Bye"] = "Ciao" };
        var platform = DeviceIn("it-IT");
        platform.App = platform.App with { IsDebugBuild = true };
        // Register has to run before the root boots, because the tables are loaded during boot.
        using var app = new BareSdkWorld(
            config => config.activeLogs = BVLogCategories.VLResourceLoad, platform: platform, beforeBoot: Register);
        var languages = app.Sdk.i18nManager;

        // A table is a text asset, however it was registered; the other four are the bare root's.
        Assert.Contains("[Velmora - Ressource Loader] [I18n] : 5 String load !", app.LogLines.Select(line => line.Text));
        // "Yes" is in both tables and the language's own wins; "Bye" comes from the base table;
        // "Empty" has an empty text, so its key is returned.
        Assert.Equal(["Sì", "Ciao", "Empty"], new[] { "Yes", "Bye", "Empty" }.Select(key => languages.GetString(key)));
        Assert.Equal(["[BVManager.i18nManager] Couldn't find the IT translation for \"Why\""],
            app.ErrorsOf(() => Assert.Equal("Why", languages.GetString("Why"))));
        // The registered table stays as it was made, for the next root that loads it.
        Assert.Equal(["Yes", "Empty"], own.Keys);

        void Register(World world)
        {
            // Both branches register the same content, once as ready dictionaries and once as JSON
            // text. The dictionary factory returns the same instance on each load, so merging the
            // base table into it would change own, which the test checks by its keys.
            if (builtInCode)
            {
                world.Assets.Add("I18n/IT", () => own);
                world.Assets.Add("I18nBase/IT", () => fallback);
            }
            else
            {
                world.Assets.Add("I18n/IT", () => """{"Yes": "Sì", "Empty": ""}""");
                world.Assets.Add("I18nBase/IT", () => """{"Yes": "Certo", "Bye": "Ciao"}""");
            }
        }
    }

    [Fact]
    public void Living_labels_change_language_before_listeners_hear_of_it()
    {
        using var app = new BareSdkWorld();
        var (kept, destroyed) = (Label(app), Label(app));
        destroyed.Object.DestroyNow();
        var seen = "";
        // The listener adds the label's text at the moment it is called. "MusiqueMusik" is
        // possible only if the label was translated first, both times.
        app.Sdk.i18nManager.onChange.Listen(app.World, () => seen += kept.Text);

        app.Sdk.i18nManager.SetLanguage("FR");
        app.Sdk.i18nManager.SetLanguage("DE");

        // The destroyed label keeps "Music", as it no longer follows the language.
        Assert.Equal(("MusiqueMusik", "Music"), (seen, destroyed.Text));
        Assert.Equal(["Text component not found for translation"], app.ErrorsOf(() => app.Add().Add(new I18nElement())));
    }

    private static UiText Label(BareSdkWorld app)
    {
        var text = app.Add().Add(new UiText { Text = "Music" });
        // The text must be on the object before the I18nElement is added, which otherwise reports
        // that it found no text component.
        text.Object.Add(new I18nElement());
        return text;
    }

    private static TestPlatform DeviceIn(string locale)
    {
        var platform = new TestPlatform();
        platform.Device = platform.Device with { Locale = CultureInfo.GetCultureInfo(locale) };
        return platform;
    }
}
