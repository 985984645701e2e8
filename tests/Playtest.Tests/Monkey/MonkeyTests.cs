/*
 * Checks the random player for repeatable runs, and the watchdog for noticing a broken game. The
 * watchdog test watches a sound game first, then breaks it and watches again with the same
 * watchdog.
 */
namespace Brevant.Playtest.Tests;

public sealed class MonkeyTests
{
    /// <summary>
    /// The keys serve twice: they pick the breakage and must also occur in the message of the
    /// fault, so a rename has to match the watchdog's wording.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Breakages = new()
    {
        ["usual speed"] = _ => TimeController.Instance.ChangeTimeSpeed(0.05f),
        ["no robot"] = game => game.Robot.Object.Destroy(),
        ["outside the world"] = game => game.Robot.Object.Position = new(0, -100, 0),
        ["hangs in the air"] = game => game.SpawnDummy(Enemies.Turret, x: 100),
    };

    [Fact]
    public void The_same_seed_gives_the_same_run_and_another_seed_another()
    {
        var first = new Monkey(seed: 1).Run(minutes: 0.3f);

        Assert.Null(first.Fault);
        Assert.Equal(first.LastInputs, new Monkey(seed: 1).Run(minutes: 0.3f).LastInputs);
        Assert.NotEqual(first.LastInputs, new Monkey(seed: 2).Run(minutes: 0.3f).LastInputs);
    }

    [Theory]
    [InlineData("usual speed")]
    [InlineData("no robot")]
    [InlineData("outside the world")]
    [InlineData("hangs in the air")]
    public void The_watchdog_barks_at_a_broken_game_and_not_before(string fault)
    {
        using var game = TestGame.OnFlatGround(framesPerSecond: 20);
        var watchdog = new Watchdog(game);
        // A fault thrown here is not caught and fails the test, which covers the "not before"
        // half.
        Watch();

        Breakages[fault](game);

        Assert.Contains(fault, Assert.Throws<GameFault>(Watch).Message);

        void Watch()
        {
            // Allows the watchdog 12 checks, one second of play apart, to notice.
            for (var second = 0; second < 12; second++)
            {
                game.Run(1);
                watchdog.Check();
            }
        }
    }
}
