/*
 * Asks the navigation system for paths and nearest points directly, with no agent involved. Each
 * test builds a level whose measures decide the answer, then compares the result and the corners
 * that FindPath writes into the shared list.
 */
namespace Brevant.Engine.Tests;

public sealed class NavSurfaceTests : IDisposable
{
    private readonly NavStage _stage = new();
    private readonly List<Vector3> _corners = [];

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("wall", PathResult.Partial)]
    [InlineData("sheet", PathResult.Partial)]
    [InlineData("post", PathResult.Partial)]
    [InlineData("low beam", PathResult.Partial)]
    [InlineData("knee-high step", PathResult.Partial)]
    [InlineData("high beam", PathResult.Complete)]
    [InlineData("kerb", PathResult.Complete)]
    [InlineData("trigger", PathResult.Complete)]
    [InlineData("door", PathResult.Complete)]
    public void Only_fixed_solids_in_the_way_cut_a_bridge(string thing, PathResult expected)
    {
        _stage.Floor(default, 4, 20);
        // Some arms yield a collider and one a bool, so the cast in the last gives the switch a
        // common type. That last arm is the door: the same wall as the first, but with a kinematic
        // body, which keeps it out of the bake.
        _ = thing switch
        {
            "wall" => _stage.Wall(0, 0, 4, 1),
            "sheet" => _stage.Wall(0, 0.1f, 9, 0.02f, yaw: 40),
            "post" => _stage.Level.AddChild("Post").Add(new CapsuleCollider { Radius = 2, Height = 6 }),
            "low beam" => _stage.Box(new(0, 1.5f, 0), new(4, 0.5f, 1)),
            "knee-high step" => _stage.Floor(new(0, 0.6f, 0), 4, 2),
            "high beam" => _stage.Box(new(0, 3, 0), new(4, 0.5f, 1)),
            "kerb" => _stage.Floor(new(0, 0.3f, 0), 4, 2),
            "trigger" => _stage.Wall(0, 0, 4, 1).IsTrigger = true,
            _ => (object)_stage.Wall(0, 0, 4, 1).Object.Add(new RigidBody { IsKinematic = true }),
        };

        Assert.Equal(expected, _stage.Navigation.FindPath(new(0, 0, -8), new(0, 0, 8), 0.5f, _corners));
        // The last corner is the end of the way even when the path is partial, so it tells which
        // side of the thing was reached.
        Assert.Equal(expected == PathResult.Complete, _corners[^1].Z > 4);
    }

    [Theory]
    [InlineData(20, 0, PathResult.Complete)]
    [InlineData(40, 0, PathResult.Complete)]
    [InlineData(30, 37, PathResult.Complete)]
    [InlineData(55, 0, PathResult.Partial)]
    public void Ramps_join_storeys_unless_too_steep(float pitch, float yaw, PathResult expected)
    {
        var turn = Quaternion.Euler(0, yaw, 0);
        // The rise is fixed at 4, so the pitch sets the run: 40 degrees needs about 4.8 and 20
        // degrees about 11.
        var top = turn.Rotate(new(0, 4, 4 / MathF.Tan(float.DegreesToRadians(pitch))));
        var deck = top + turn.Rotate(new(0, 0, 3));
        _stage.Floor(default, 40, 40);
        _stage.Ramp(default, top, width: 3);
        _stage.Box(deck + Vector3.Down / 2, new(6, 1, 6), turn);

        // The start is on the ground right beneath the deck, so a search that ignored height would
        // find itself there already.
        Assert.Equal(expected, _stage.Navigation.FindPath(deck.Flat, deck, 0.5f, _corners));
    }

    [Fact]
    public void A_path_is_pulled_straight_and_takes_the_gap_that_fits()
    {
        _stage.Floor(default, 40, 40);
        // The walls cover x -20 to -1 and x 1 to 12. That leaves a gap of 2, enough for a radius
        // of 0.5, and one of 8 at the far right, the only one for a radius of 2.
        _stage.Wall(-10.5f, 0, 19, 1);
        _stage.Wall(6.5f, 0, 11, 1);
        var (from, to) = (new Vector3(-6, 0, -8), new Vector3(-6, 0, 8));

        _stage.Navigation.FindPath(from, new(13, 0, -3), 0.5f, _corners);
        Assert.Equal([new(13, 0, -3)], _corners);

        _stage.Navigation.FindPath(from, to, 0.5f, _corners);
        Assert.InRange(_corners.Count, 2, 4);
        // The list leaves out the start, hence the Prepend. Rounding the wall's end at x -0.5
        // takes about 8.9 + 2 + 8.9 = 19.8.
        Assert.InRange(_corners.Prepend(from).Zip(_corners, Vector3.Distance).Sum(), 19, 20.5f);

        _stage.Navigation.FindPath(from, to, 2, _corners);
        Assert.InRange(_corners.Max(corner => corner.X), 13.8f, 15);
    }

    [Fact]
    public void The_nearest_point_is_found_on_the_right_storey_and_only_within_range()
    {
        Assert.Equal(PathResult.None, _stage.Navigation.FindPath(default, Vector3.One, 0.5f, _corners));
        using var stage = new NavStage();
        stage.Floor(default, 10, 10);
        stage.Floor(new(0, 5, 0), 4, 4);

        // The reach is 2: from x 6.9 the floor's edge at 5 is 1.9 away and found, from 7.1 it is
        // 2.1 away and not.
        Vector3? Nearest(Vector3 point) => stage.Navigation.TryFindNearest(point, 2, out var found) ? found : null;

        Assert.Equal(new(1.1f, 0, 1), Nearest(new(1.1f, 1, 1)));
        Assert.Equal(new(1.1f, 5, 1), Nearest(new(1.1f, 4, 1)));
        Assert.Equal(new(5, 0, 1), Nearest(new(6.9f, 0, 1)));
        Assert.Null(Nearest(new(7.1f, 0, 1)));
    }
}
