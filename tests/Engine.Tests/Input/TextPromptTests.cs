/*
 * Types into an open prompt, taps backspace once and compares the text that is left.
 */
namespace Brevant.Engine.Tests;

public class TextPromptTests
{
    /// <summary>
    /// With a limit of 3, the emoji's two chars would make "ab" four long, so it is refused whole
    /// and backspace takes the b.
    /// </summary>
    [Theory]
    [InlineData(KeyboardType.Text, 0, "a🔩🔩", "a🔩")]
    [InlineData(KeyboardType.Text, 3, "ab🔩", "a")]
    [InlineData(KeyboardType.Digits, 0, "1a23", "12")]
    [InlineData(KeyboardType.Digits, 0, "a", "")]
    public void Typing_and_then_backspace_leave_only_whole_letters_that_were_allowed(
        KeyboardType type, int limit, string typed, string left)
    {
        using var stage = new TestWorld();
        var prompt = TextPrompt.Open(stage.World, new("", type, false, false, false, false, "", limit));
        stage.RunFrames();

        stage.Hands.Type(typed);
        stage.Hands.Tap(Key.Backspace);

        Assert.Equal(left, prompt.Text);
    }
}
