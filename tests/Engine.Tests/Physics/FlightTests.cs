/*
 * Follows bodies in free motion: fast shots, bouncing balls, a tumbling coin, and pushes against
 * frozen axes. Each test sets starting velocities, lets the stage run for a known time and
 * compares the outcome with simple mechanics. Contacts are counted through ContactLog, whose
 * reactions also stand in for game code that spends or turns a shot.
 */
using static Brevant.Engine.Tests.PhysicsStage;

namespace Brevant.Engine.Tests;

public sealed class FlightTests : IDisposable
{
    private readonly PhysicsStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("wall", 10)]
    [InlineData("enemy", 10 - 0.6f)]
    [InlineData("hero", 10 - HeroRadius)]
    public void A_fast_shot_strikes_whatever_is_in_its_way_and_shoves_nothing(string kind, float surface)
    {
        _stage.Floor();
        Component target = kind switch { "wall" => _stage.Wall(10), "enemy" => _stage.Enemy(0, 10), _ => _stage.Hero(z: 10) };
        var (place, shot) = (target.Position, _stage.Shot(Vector3.Zero));
        // Attached before the damage log, so the shot is switched off while its hit is still being
        // told. The second log must hear of it all the same.
        var spent = ContactLog.On(shot, () => shot.Object.IsActive = false);
        var damage = ContactLog.On(shot);
        shot.Object.IsActive = false;
        _stage.Run(0.1f);
        var struck = ContactLog.On(target);

        // From the pool again and again, each time from a little nearer.
        for (var use = 0; use < 16; use++)
        {
            // At speed 80 a shot covers 16 units in 0.2 seconds, enough to reach the target.
            // Starting 0.1 further on each time changes where its steps fall against the surface.
            shot.Object.IsActive = true;
            (shot.Object.Position, shot.Velocity) = (new(0, Standing, use * 0.1f), Vector3.Forward * 80);
            _stage.Run(0.2f);
        }

        Assert.Equal((16, 16, 16), (spent.Collisions.Count, damage.Collisions.Count, struck.Collisions.Count));
        Assert.All(damage.Collisions, hit =>
        {
            Assert.Same(target.Object, hit.Object);
            AssertNear(new(0, Standing, surface), hit.Point);
            AssertNear(-Vector3.Forward, hit.Normal);
        });
        AssertNear(place, target.Position);
    }

    [Fact]
    public void A_shot_is_used_up_by_the_first_of_two_things_and_by_one_that_it_starts_in()
    {
        // Both enemies have a radius of 0.6 and stand 0.3 to either side, so the shot starts
        // inside both. Switching it off on the first hit must spare the second.
        var (first, second) = (ContactLog.On(_stage.Enemy(-0.3f, 0)), ContactLog.On(_stage.Enemy(0.3f, 0)));
        var shot = _stage.Shot(new(0, Standing, 0));
        ContactLog.On(shot, () => shot.Object.IsActive = false);

        _stage.Run(0.1f);

        Assert.Equal((1, 0), (first.Collisions.Count, second.Collisions.Count));
    }

    [Fact]
    public void A_thin_zone_turns_a_fast_shot_away_from_what_stands_just_behind_it()
    {
        _stage.Physics.SetLayersMeet(6, 8, false);
        var shot = _stage.Shot(Vector3.Zero);
        // The reaction moves the shot to layer 8, which does not meet the guarded wall's layer 6,
        // and turns it round. Both have to take effect for the rest of its way, as the wall is
        // only 0.6 behind the zone.
        var zone = ContactLog.On(_stage.Wall(2, trigger: true),
            () => (shot.Object.Layer, shot.Velocity) = (8, -Vector3.Forward * 80));
        var guarded = ContactLog.On(_stage.Wall(2.6f));
        guarded.Object.Layer = 6;
        _stage.Physics.SetLayersMeet(6, 6, false);
        zone.Object.Layer = 6;

        _stage.Run(0.2f);

        Assert.Equal((1, 1), (zone.Entered.Count, zone.Left.Count));
        Assert.Empty(guarded.Collisions);
        Assert.True(shot.Position.Z < 0);
    }

    [Fact]
    public void A_perfect_bounce_keeps_its_height()
    {
        _stage.Floor();
        var mine = _stage.Ball(new(0, 2, 0));
        mine.Bounciness = 1;
        var (log, peak) = (ContactLog.On(mine), 0f);

        _stage.Run(58);
        // The last two seconds hold at least one whole bounce, since 50 in 60 seconds are 1.2
        // seconds apart. A ball that lost height would bounce more often, so the count guards
        // against that too.
        _stage.Run(2, () => peak = MathF.Max(peak, mine.Position.Y));

        Assert.Equal(2, peak, 0.05f);
        Assert.InRange(log.Collisions.Count, 50, 51);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thrown_coin_bounces_comes_to_rest_and_is_free_once_its_body_is_removed(bool boxy)
    {
        _stage.Floor();
        var coin = _stage.Add("Coin", new(0, 1, 0));
        var collider = coin.Add<Collider>(boxy ? new BoxCollider { Size = new(0.5f, 0.5f, 0.1f) } : new SphereCollider());
        var body = coin.Add(new RigidBody { Bounciness = 0.5f, Velocity = new(3, 5, 0), AngularVelocity = new(2, 5, 1) });
        var log = ContactLog.On(body);

        _stage.Run(6);
        Assert.InRange(log.Collisions.Count, 3, 8);
        Assert.Equal(0, collider.Bounds.Min.Y, 0.02f);
        AssertNear(Vector3.Zero, body.Velocity);
        AssertNear(Vector3.Zero, body.AngularVelocity);

        body.Remove();
        _stage.RunFrames();
        // With its body gone the coin must hang exactly where it is put, free of gravity and of
        // any leftover smoothing in the position it is drawn at.
        coin.Position = new(0, 5, 0);
        _stage.Run(1);
        Assert.Null(collider.Body);
        Assert.Equal(new(0, 5, 0), coin.DrawPosition);
    }

    [Fact]
    public void Bodies_share_their_momentum()
    {
        var (ball, other) = (_stage.Ball(Vector3.Zero), _stage.Ball(new(0, 0, 2)));
        (ball.UsesGravity, other.UsesGravity, other.Mass, ball.Velocity) = (false, false, 3, Vector3.Forward * 8);

        _stage.Run(1);

        // The momentum of 1 * 8 is spread over a mass of 1 + 3, which leaves both at 2.
        AssertNear(Vector3.Forward * 2, ball.Velocity);
        AssertNear(Vector3.Forward * 2, other.Velocity);
    }

    [Fact]
    public void Frozen_axes_hold_against_gravity_pushes_and_moves()
    {
        var body = _stage.Ball(Vector3.Zero);
        body.Frozen = FrozenAxes.PositionX | FrozenAxes.PositionY | FrozenAxes.Rotation;

        body.Push(Vector3.One);
        body.MoveTo(Vector3.One);
        body.AngularVelocity = Vector3.One;
        _stage.Run(1);

        // Only z is free: the move gives 1 and a second at the pushed speed of 1 gives another.
        AssertNear(new(0, 0, 2), body.Position);
        Assert.Equal(Quaternion.Identity, body.Rotation);
    }
}
