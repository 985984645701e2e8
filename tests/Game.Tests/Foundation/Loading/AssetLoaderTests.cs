/*
 * Loads assets by reference and by label, stepping frames so that the awaits can finish, and
 * compares the results and logged errors.
 */
namespace Brevant.Tests;

public class AssetLoaderTests
{
    [Fact]
    public void Assets_load_in_order_with_a_gap_and_an_error_for_each_that_fails()
    {
        using var stage = new TestWorld();
        var assets = stage.World.Assets;
        var (one, two) = (assets.Add("one", () => "1"), assets.Add("two", () => "2", "even"));
        List<string?> loaded = [];
        // Only from a frame on does the frame loop, rather than the test runner, own the awaits.
        stage.RunFrames();

        var errors = stage.ErrorsOf(() =>
        {
            LoaderManager.LoadAssets<string>([one, new("none"), two])
                .OnComplete((List<string?> all) => loaded.AddRange(all));
            stage.RunFrames(3);
            new AssetLoader<string>().LoadAssetWithLabel(new("even"), loaded.Add);
            new AssetLoader<string>().LoadAssetWithLabel(new("odd"), loaded.Add);
            stage.RunFrames(3);
        });

        // The missing reference leaves a null in its place, so the list stays aligned with the
        // request. The label without assets logs an error and does not call back.
        Assert.Equal(["1", null, "2", "2"], loaded);
        Assert.Equal(["Load AssetReference is null or incorrect", "Load Label is null or incorrect"], errors);
    }
}
