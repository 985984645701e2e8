/*
 * Checks how a JSON config file is laid over a BVConfig by Overlay, and which files it refuses.
 * xUnit builds a new instance for each test case, so each case writes its own temporary file and
 * Dispose removes it. One test follows a good file through to the merged settings; the other feeds
 * bad files one by one and compares the whole error message.
 */
using System.Text;

namespace Brevant.Velmora.Tests;

public sealed class ConfigFileTests : IDisposable
{
    private readonly string _path = Path.GetTempFileName();

    /// <summary>
    /// File.Delete accepts a path that is already gone, as it is after the case that deletes the
    /// file itself.
    /// </summary>
    public void Dispose() => File.Delete(_path);

    [Fact]
    public void A_file_changes_the_settings_that_it_names_and_no_others()
    {
        File.WriteAllText(_path, """
            { "Vibration": true, "PauseGameDuringAd": false, "ABSamples": ["a"], "activeLogs": 6, "AndroidBanner": null }
            """);

        // InterstitialInterval is absent from the file and keeps its 90, while AndroidBanner is
        // named with null, which replaces "banner". Null is thus a value for this setting, though
        // ABSamples refuses it below.
        var config = new BVConfig { InterstitialInterval = 90, AndroidBanner = "banner" }.Overlay(_path);

        Assert.Equal((true, false, null, 90),
            (config.Vibration, config.PauseGameDuringAd, config.AndroidBanner, config.InterstitialInterval));
        Assert.Equal(["a"], config.ABSamples);
        // The file's 6 is 4 + 2, the two flags combined.
        Assert.Equal(BVLogCategories.VLRequests | BVLogCategories.AdMediation, config.activeLogs);
    }

    /// <summary>
    /// Line numbers in the messages count from 1, and keys must match in case. The numbers sit at
    /// the edges: 4294967296 is one past the largest uint, 2147483648 one past the largest int, and
    /// 8 and 15 both hold a bit outside 1 + 2 + 4 = 7.
    /// </summary>
    [Theory]
    [InlineData(null, "does not exist")]
    [InlineData("", "is not valid JSON (line 1)")]
    [InlineData("{\n\"Vibration\": tru", "is not valid JSON (line 2)")]
    [InlineData("[]", "must hold one JSON object")]
    [InlineData("""{"vibration": true}""", "has an unknown key \"vibration\"")]
    [InlineData("""{"deviceKey": "x"}""", "has an unknown key \"deviceKey\"")]
    [InlineData("""{"newSettingsWindowTemplate": null}""", "has an unknown key \"newSettingsWindowTemplate\"")]
    [InlineData("""{"Vibration": "yes"}""", "needs true or false for \"Vibration\"")]
    [InlineData("""{"InterstitialInterval": 1e99}""", "needs a number for \"InterstitialInterval\"")]
    [InlineData("""{"ABVersion": -1}""", "needs a whole number, 0 or more, for \"ABVersion\"")]
    [InlineData("""{"ABVersion": 4294967296}""", "needs a whole number, 0 or more, for \"ABVersion\"")]
    [InlineData("""{"activeLogs": -1}""", "needs 0 or a sum of the flags 1, 2, 4, for \"activeLogs\"")]
    [InlineData("""{"activeLogs": -2147483648}""", "needs 0 or a sum of the flags 1, 2, 4, for \"activeLogs\"")]
    [InlineData("""{"activeLogs": "-4"}""", "needs 0 or a sum of the flags 1, 2, 4, for \"activeLogs\"")]
    [InlineData("""{"activeLogs": 2147483648}""", "needs 0 or a sum of the flags 1, 2, 4, for \"activeLogs\"")]
    [InlineData("""{"activeLogs": 1.5}""", "needs 0 or a sum of the flags 1, 2, 4, for \"activeLogs\"")]
    [InlineData("""{"activeLogs": 8}""", "needs 0 or a sum of the flags 1, 2, 4, for \"activeLogs\"")]
    [InlineData("""{"activeLogs": 15}""", "needs 0 or a sum of the flags 1, 2, 4, for \"activeLogs\"")]
    [InlineData("""{"ABSamples": null}""", "needs a list of texts for \"ABSamples\"")]
    [InlineData("""{"ABSamples": [null]}""", "needs a list of texts for \"ABSamples\"")]
    [InlineData("{\n\"gameBvId\": \"\u00FF\"}", "is not valid UTF-8 (line 2)")]
    [InlineData("{\"gameBvId\": \"\u00C0\u0041\"}", "is not valid UTF-8 (line 1)")]
    public void A_bad_file_is_refused_with_its_cause(string? text, string cause)
    {
        // The constructor's temporary file already exists on disk, so the missing-file case has to
        // delete it first.
        if (text is null)
            File.Delete(_path);
        else
            // Bytes that UTF-8 has no letter for are written as they stand.
            File.WriteAllBytes(_path, text.All(static letter => letter < 0x80) ? Encoding.UTF8.GetBytes(text)
                : Encoding.Latin1.GetBytes(text));

        Assert.Equal($"The config file {_path} {cause}.",
            Assert.Throws<ConfigException>(() => new BVConfig().Overlay(_path)).Message);
    }
}
