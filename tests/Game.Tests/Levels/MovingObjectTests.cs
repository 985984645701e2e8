namespace Brevant.Tests;

public sealed class MovingObjectTests : IDisposable
{
    private const float End = 10;

    private readonly TestGame _game = new(maps: [TestMaps.Flat()]);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_run_begins_after_the_pause_and_the_marker_shows_that_it_is_active()
    {
        var mover = AddMover(stopTime: 1);

        mover.Activate();

        AssertAfter(1, mover, x: 0);
        Assert.Equal(0.4f, MarkerAlpha(mover), 0.001f);
        AssertAfter(1, mover, x: End / 2);
        AssertAfter(3, mover, x: End);

        mover.Deactivate();

        AssertAfter(1, mover, x: End / 2);
        Assert.Equal(0.1f, MarkerAlpha(mover), 0.001f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, End / 2)]
    public void Switched_off_half_way_it_halts_or_is_back_in_half_the_time(bool goesBack, float x)
    {
        var mover = AddMover();
        mover.goToStartOnDeactivate = goesBack;
        mover.Activate();
        _game.Run(1);

        mover.Deactivate();

        AssertAfter(1, mover, x);
        AssertAfter(2, mover, x);
    }

    [Theory]
    [InlineData(0.3f, 3)]
    [InlineData(1.5f, End)]
    public void A_step_takes_over_from_a_run_and_stays_within_the_way(float progression, float x)
    {
        var mover = AddMover();
        mover.Activate();

        mover.ActivateStep(progression);

        AssertAfter(1, mover, x);
        Assert.Equal(progression, mover.progression);
    }

    [Fact]
    public void An_automatic_shuttle_waits_for_play_and_then_goes_to_and_fro_until_it_is_stopped()
    {
        var mover = AddMover(stopTime: 1);
        mover.automaticMove = mover.infiniteMovement = true;
        AssertAfter(2, mover, x: 0);

        _game.Game.state = Game.States.Playing;

        AssertAfter(3.5f, mover, x: End);
        AssertAfter(3, mover, x: 0);
        AssertAfter(1.5f, mover, x: End / 2);
        mover.Deactivate();
        AssertAfter(2, mover, x: End / 2);
    }

    private static float MarkerAlpha(MovingObject mover) => mover.quadRenderer!.MaterialAt(0).Color.A;

    private MovingObject AddMover(float stopTime = 0)
    {
        var slab = _game.Add("Slab");
        var faint = new Material { Color = Color.White.WithAlpha(0.1f) };
        return slab.Add(new MovingObject
        {
            objectToMove = slab,
            endPosition = _game.Add("End", new(End, 0, 0)),
            movementSpeed = 2,
            stopTime = stopTime,
            quadRenderer = _game.Add("Marker").Add(new MeshRenderer(new Mesh([], []), faint)),
        });
    }

    private void AssertAfter(float seconds, MovingObject mover, float x)
    {
        _game.Run(seconds);
        Assert.Equal(x, mover.Position.X, 0.2f);
    }
}
