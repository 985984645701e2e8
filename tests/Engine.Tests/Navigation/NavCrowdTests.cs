using static Brevant.Engine.Tests.NavStage;

namespace Brevant.Engine.Tests;

public sealed class NavCrowdTests
{
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.5f, true)]
    [InlineData(2.2f, true)]
    public void An_agent_walks_around_one_dead_ahead_and_a_stopped_one_holds_its_ground(float otherRadius, bool otherIsStopped)
    {
        using var stage = new NavStage();
        stage.Floor(default, 20, 30);
        var (walker, other) = (stage.Agent(new(0, 0, -8)), stage.Agent(new(0, 0, 3), otherRadius));
        other.SetDestination(new(0, 0, -8));
        other.IsStopped = otherIsStopped;

        stage.Chase(walker, new(0, 0, 10), seconds: 7,
            () => Assert.InRange(Vector3.Distance(walker.Position, other.Position), otherRadius + 0.2f, 99));

        AssertAt(new(0, 0, 10), walker);
        AssertAt(new(0, 0, otherIsStopped ? 3 : -8), other);
    }

    [Fact]
    public void Agents_on_one_point_part_but_not_from_those_on_another_storey()
    {
        using var stage = new NavStage();
        stage.Floor(default, 10, 10);
        stage.Floor(new(0, 4, 0), 10, 10);
        var (a, b, upstairs) = (stage.Agent(default), stage.Agent(default), stage.Agent(new(0, 4, 0)));

        stage.Run(1);

        Assert.Equal(1, Vector3.Distance(a.Position, b.Position), 0.02f);
        AssertAt(new(0, 4, 0), upstairs);
    }

    [Fact]
    public void A_horde_pressing_towards_an_edge_stays_on_and_apart_repeats_exactly_and_allocates_nothing()
    {
        var positions = RunHorde().Positions;
        // The first run is not measured, since its frames are when the runtime settles its compiled code. Of the next two,
        // the lesser counts: in a whole suite on a busy machine, one run now and then finds a few kilobytes on its thread that
        // are not the horde's, while garbage of the horde's own would show in both.
        var (again, allocated) = RunHorde();
        var (third, allocatedAgain) = RunHorde();

        Assert.All(positions, at => Assert.True(at is { X: >= -9.7f and <= 9.7f, Z: > 1 and <= 19.7f }, $"One is at {at}"));
        Assert.All(positions, at => Assert.Single(positions, other => Vector3.Distance(at, other) < 0.7f));
        Assert.Equal(positions, again);
        Assert.Equal(positions, third);
        Assert.Equal(0, Math.Min(allocated, allocatedAgain));
    }

    private static (Vector3[] Positions, long Allocated) RunHorde()
    {
        using var stage = new NavStage();
        stage.Floor(default, 20, 40);
        stage.Wall(0, 0, 12, 1);
        var horde = Enumerable.Range(0, 60).Select(i => stage.Agent(new(i % 10 * 1.5f - 7, 0, i / 10 * -1.5f - 4))).ToArray();
        stage.RunFrames(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 720; frame++)
        {
            foreach (var agent in horde)
                agent.SetDestination(new(6 * MathF.Sin(frame / 60f), Hover, 24));
            stage.RunFrames();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return ([.. horde.Select(agent => agent.Position)], allocated);
    }
}
