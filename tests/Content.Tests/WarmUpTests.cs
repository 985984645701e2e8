/*
 * Checks that LogEndOf reports a warm-up's failure once without holding up the start, and that the
 * game's real warm-up has nothing to report.
 */
namespace Brevant.Content.Tests;

public sealed class WarmUpTests
{
    /// <summary>
    /// No arguments give an empty array, which is the case of a warm-up that succeeds.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("no texts")]
    [InlineData("no texts", "no JSON")]
    public void A_failed_warm_up_is_one_error_line_that_tells_every_fault_and_the_start_never_waits_for_it(
        params string[] faults)
    {
        using var test = new TestWorld();
        var warmUp = new TaskCompletionSource();
        var logged = ScrapHopper.LogEndOf(warmUp.Task);
        Assert.False(logged.IsCompleted);

        var errors = test.ErrorsOf(() =>
        {
            if (faults.Length == 0)
                warmUp.SetResult();
            else
                warmUp.SetException(faults.Select(fault => new InvalidOperationException(fault)));
            // Waits inside ErrorsOf so that the line is caught; the wait itself must not throw,
            // even after a failed warm-up.
            logged.Wait();
        });

        Assert.Equal(faults.Length == 0 ? 0 : 1, errors.Count);
        Assert.All(faults, fault => Assert.Contains(fault, errors[0]));
    }

    [Fact]
    public void The_games_own_warm_up_succeeds()
    {
        using var test = new TestWorld();
        var warmUp = ScrapHopper.WarmUp();

        Assert.Empty(test.ErrorsOf(() => ScrapHopper.LogEndOf(warmUp).Wait()));
        Assert.True(warmUp.IsCompletedSuccessfully);
    }
}
