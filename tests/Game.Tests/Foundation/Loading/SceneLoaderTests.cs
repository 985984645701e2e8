/*
 * Switches maps through SceneLoader and checks the order of its callbacks and how long the loading
 * screen covers the map.
 */
namespace Brevant.Tests;

public class SceneLoaderTests
{
    [Fact]
    public void A_switch_tells_its_caller_before_the_listeners_and_uncovers_the_map_a_second_later()
    {
        using var game = new TestGame(maps: [TestMaps.Flat("Yard"), TestMaps.Flat("Dock")]);
        List<string> heard = [];
        SceneLoader.OnLoadComplete.Listen(game.World, () => heard.Add("listener"));

        // Recording the active scene's name shows that the switch has already happened when the
        // caller is told.
        game.Game.sceneLoader.LoadScene("Dock", () => heard.Add(game.World.Scenes.Active.Name));
        game.RunUntil(() => heard.Count > 0);
        // 0.9 and then 0.2 seconds fall on either side of the one second for which the screen
        // stays up.
        game.Run(0.9f);

        Assert.Equal(["Dock", "listener"], heard);
        Assert.True(LoadingScreen.Instance.Object.IsActive);
        game.Run(0.2f);
        Assert.False(LoadingScreen.Instance.Object.IsActive);
    }

    [Fact]
    public void A_map_that_fails_to_load_leaves_the_loading_screen_up()
    {
        using var game = new TestGame(maps: [TestMaps.Flat()]);
        var loader = game.Add().Add(new SceneLoader([new("Lost", new("nowhere"))]));

        var errors = game.ErrorsOf(() =>
        {
            loader.LoadScene("Lost", () => Assert.Fail("Nothing was loaded."));
            // Two seconds would be ample for a successful load to uncover the map.
            game.Run(2);
        });

        Assert.Equal(["Scene Ref is not valid"], errors);
        Assert.True(LoadingScreen.Instance.Object.IsActive);
    }
}
