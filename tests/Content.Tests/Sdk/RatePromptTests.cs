/*
 * Checks the rating prompt's outcomes: its result, the store link and whether it may show again.
 * Show builds a fresh prompt from the template and collects its results, so calling it on a
 * restarted world tests what was saved.
 */
using Brevant.Velmora;

namespace Brevant.Content.Tests;

public class RatePromptTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Any_rating_completes_for_good_and_only_a_high_one_opens_the_store(int star, bool opensStore)
    {
        using var app = new SdkWorld();
        var (prompt, results) = Show(app);

        // The index counts from zero: 2 is the third star and fills three, which leads to the
        // improvement form, while 3 fills four and opens the store.
        app.Hands.Tap(prompt._bStars[star].button);
        app.Run(0.5f);
        Assert.Equal(star + 1, prompt._bStars.Count(each => each.image.Sprite == prompt._iStar));
        if (!opensStore)
            app.Hands.Tap(prompt._bImprovementSubmit);

        Assert.Equal([true], results);
        Assert.False(prompt.Object.IsActive);
        Assert.Equal(opensStore ? ["market://details?id=com.brevant.scraphopper"] : [], app.Platform.OpenedLinks);
        using var restarted = new SdkWorld(storage: app.Quit());
        Assert.False(Show(restarted).Prompt.Object.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_closed_prompt_comes_back_unless_it_shows_only_once(bool showOnce)
    {
        using var app = new SdkWorld();
        var (prompt, results) = Show(app);
        // Set after the first showing, yet it must still stop the second one.
        prompt.showOnce = showOnce;

        app.Hands.Tap(prompt._bStarClose);
        prompt.Show();

        Assert.Equal([false], results);
        Assert.Equal(!showOnce, prompt.Object.IsActive);
    }

    private static (BVRatePopup Prompt, List<bool> Results) Show(SdkWorld app)
    {
        List<bool> results = [];
        var prompt = RatePrompt.Template.Instantiate();
        prompt.onComplete.Listen(prompt, results.Add);
        prompt.Show();
        app.Run(0.5f);
        return (prompt, results);
    }
}
