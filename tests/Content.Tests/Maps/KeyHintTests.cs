/*
 * Starts the first campaign map with a chosen keyboard and language, and checks that the key names
 * shown to the player are those printed on that keyboard. Layouts supplies the keyboards, the
 * platform passes one to the game, and the expected lines are then looked for among the signs. A
 * wreck is spawned as well, so that the take-over button appears and its key hint can be read.
 */
using Brevant.Velmora;

namespace Brevant.Content.Tests;

public class KeyHintTests
{
    /// <summary>
    /// Lists only the keys that differ from the US keyboard. Azerty moves W and A, so the four
    /// running keys read Z, Q, S, D; on dvorak A keeps its letter, which gives ",AOE".
    /// </summary>
    private static readonly Dictionary<string, IKeyboardLayout> Layouts = new()
    {
        ["us"] = UsKeyboard.Instance,
        ["azerty"] = new Layout(new() { [Key.W] = "Z", [Key.A] = "Q" }),
        ["dvorak"] = new Layout(new() { [Key.W] = ",", [Key.S] = "O", [Key.D] = "E", [Key.E] = "." }),
    };

    /// <summary>The keys go by their place, so a hint must name what the player's own keyboard prints there.</summary>
    [Theory]
    [InlineData("us", "EN", "Drag, or WASD", "The arrow, or Space", "Button, or E", "E")]
    [InlineData("us", "FR", "Glisse ou WASD", "La flèche ou Espace", "Bouton ou E", "E")]
    [InlineData("azerty", "FR", "Glisse ou ZQSD", "La flèche ou Espace", "Bouton ou E", "E")]
    [InlineData("azerty", "EN", "Drag, or ZQSD", "The arrow, or Space", "Button, or E", "E")]
    [InlineData("dvorak", "DE", "Ziehen oder ,AOE", "Pfeil oder Leertaste", "Knopf oder .", ".")]
    [InlineData("dvorak", "ES", "Arrastra o ,AOE", "La flecha o Espacio", "Botón o .", ".")]
    public void The_first_map_s_signs_and_the_take_over_button_name_the_keys_that_the_keyboard_prints(
        string layout, string language, string runLine, string jumpLine, string takeLine, string takeKey)
    {
        using var game = new TestGame(maps: [Campaign.Maps[0]], platform: new TestPlatform { Keyboard = Layouts[layout] });
        BVManager.instance.i18nManager.SetLanguage(language);
        game.Play();
        game.SpawnWreck(Enemies.Roller);
        game.Run(0.2f);
        // Checked first, so that the hint read below belongs to a button that is on show.
        Assert.True(game.Hud.btCallToAction.button.IsShown);

        // The line with the keys is the second text of a sign, so every sign here must hold at
        // least two.
        var lines = game.Signs.Select(sign => sign.FindAllInChildren<UiText>()[1].Text).ToList();
        Assert.Contains(runLine, lines);
        Assert.Contains(jumpLine, lines);
        Assert.Contains(takeLine, lines);
        var hint = game.Hud.btCallToAction.button.Object.FindAllInChildren<UiText>().Single(text => text.Object.Parent!.Name == "Key");
        Assert.Equal(takeKey, hint.Text);
    }

    private sealed class Layout(Dictionary<Key, string> moved) : IKeyboardLayout
    {
        /// <summary>
        /// An unlisted key yields null from the lookup and falls back to its US legend.
        /// </summary>
        public string Legend(Key key) => moved.GetValueOrDefault(key) ?? UsKeyboard.Instance.Legend(key);
    }
}
