/*
 * Checks which object a pool hands out once earlier ones are destroyed or freed.
 */
namespace Brevant.Tests;

public class PoolTests
{
    [Fact]
    public void A_pool_reuses_the_first_free_object_skips_destroyed_ones_and_grows_when_all_are_busy()
    {
        using var stage = new TestWorld();
        var pools = stage.Add().Add(new GamePool([new Pool(new Template("Bolt", _ => { }))]));
        var (first, second) = (pools.GetObject("Bolt")!, pools.GetObject("Bolt")!);
        Assert.NotSame(first, second);

        // The destroyed object comes first in the pool, so the search has to step over it to reach
        // the freed one, which it switches on again.
        first.DestroyNow();
        second.IsActive = false;

        Assert.Same(second, pools.GetObject("Bolt"));
        Assert.True(second.IsActive);
        Assert.Single(stage.ErrorsOf(() => Assert.Null(pools.GetObject("Nut"))));
    }
}
