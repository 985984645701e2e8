/*
 * Checks what colliders and triggers tell each other as things meet, stay, part, vanish or change
 * layer, and what that costs in memory. Most tests set up a stage, attach a ContactLog to each
 * party of interest, run some frames and compare the logs. Changes made between two runs are
 * noticed in the frames that follow, so a test has to run some before it looks.
 */
using System.Runtime.CompilerServices;
using static Brevant.Engine.Tests.PhysicsStage;

namespace Brevant.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly PhysicsStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("static")]
    [InlineData("trigger")]
    [InlineData("kinematic")]
    [InlineData("dynamic")]
    public void A_trigger_and_its_visitor_both_hear_of_the_entry_each_step_of_the_stay_and_the_exit(string kind)
    {
        // The zone reaches to x 2 and the visitor is 1 wide. Placed at x 2 it covers 1.5 to 2.5
        // and overlaps, while at 2.6 it begins at 2.1 and is out. The five frames in between must
        // give five stays.
        var zone = _stage.Box(Vector3.Zero, new(4), trigger: true);
        var visitor = _stage.Box(new(10, 0, 0), Vector3.One, trigger: kind == "trigger");
        if (kind is "kinematic" or "dynamic")
            visitor.Object.Add(new RigidBody { IsKinematic = kind == "kinematic", UsesGravity = false });
        var (host, guest) = (ContactLog.On(zone), ContactLog.On(visitor));
        _stage.RunFrames(2);

        visitor.Object.Position = new(2, 0, 0);
        _stage.RunFrames(5);
        visitor.Object.Position = new(2.6f, 0, 0);
        _stage.RunFrames(5);

        Assert.Equal([visitor, visitor], [.. host.Entered, .. host.Left]);
        Assert.Equal([zone, zone], [.. guest.Entered, .. guest.Left]);
        Assert.Equal((5, 5), (host.Stays, guest.Stays));
    }

    [Theory]
    [InlineData("destroyed", 1)]
    [InlineData("deactivated", 1)]
    [InlineData("disabled", 1)]
    [InlineData("on another layer", 1)]
    [InlineData("parted in the table", 1)]
    [InlineData("pooled and reused", 2)]
    public void An_occupant_that_appears_inside_enters_and_leaves_when_it_is(string fate, int entries)
    {
        // Layers 0 and 5 are parted beforehand, so that moving the occupant to layer 5 is enough
        // to end the contact.
        _stage.Physics.SetLayersMeet(0, 5, false);
        var log = ContactLog.On(_stage.Box(Vector3.Zero, new(4), trigger: true));
        _stage.RunFrames();
        var occupant = _stage.Enemy(0, 0);
        _stage.RunFrames();

        switch (fate)
        {
            case "destroyed": occupant.Object.Destroy(); break;
            case "disabled": occupant.IsEnabled = false; break;
            case "on another layer": occupant.Object.Layer = 5; break;
            case "parted in the table": _stage.Physics.SetLayersMeet(0, 0, false); break;
            default: occupant.Object.IsActive = false; break;
        }
        // Switched off and on again with no frame between, the occupant still has to count as gone
        // and come back, hence two entries and one exit.
        if (fate == "pooled and reused")
            occupant.Object.IsActive = true;
        _stage.RunFrames(3);

        Assert.Equal([occupant], log.Left);
        Assert.Equal(entries, log.Entered.Count);
    }

    [Fact]
    public void The_layer_table_decides_what_meets_also_for_things_already_together()
    {
        _stage.Physics.SetLayersMeet(12, 0, false);
        _stage.Physics.SetLayersMeet(5, 0, false);
        var floor = _stage.Floor();
        var zone = ContactLog.On(_stage.Box(new(20, 0, 0), new(4), trigger: true));
        zone.Object.Layer = 12;
        var hero = _stage.Hero();
        _stage.Run(0.2f);
        Assert.Empty(zone.Entered);

        // Names the layers the other way round from the call above, so the table has to treat both
        // orders as one pair. The floor and the zone have not moved, and the change alone must
        // bring about the entry.
        _stage.Physics.SetLayersMeet(0, 12, true);
        hero.Object.Layer = 5;
        _stage.Run(1);

        Assert.Equal([floor], zone.Entered);
        Assert.True(hero.Position.Y < -3);
    }

    [Fact]
    public void A_wreck_stays_where_it_fell_and_is_walked_through()
    {
        _stage.Floor();
        var (hero, wreck) = (_stage.Hero(), _stage.Hero(z: 2));
        var log = ContactLog.On(hero);
        wreck.Jump();
        _stage.RunFrames(3);
        var place = wreck.Position;

        // Done in the middle of its jump. As a kinematic body it no longer falls, and as a trigger
        // it no longer blocks, so the hero's log gets an exit when he has passed through.
        wreck.Body.IsKinematic = wreck.Get<Collider>().IsTrigger = true;
        hero.Direction = Vector3.Forward;
        _stage.Run(1);

        Assert.Equal(place, wreck.Position);
        Assert.Equal([wreck.Get<Collider>()], log.Left);
        AssertNear(new(0, Standing, RunSpeed), hero.Position);
    }

    [Fact]
    public void A_shield_grown_from_nothing_is_part_of_its_bearer_until_it_is_dropped()
    {
        _stage.Floor();
        var wall = _stage.Wall(4);
        var hero = _stage.Hero();
        _stage.Run(0.1f);
        // The shield is centred 1 ahead of the hero and is 1 deep, so it reaches 1.5 ahead. The
        // wall at 4 therefore stops him at z 2.5.
        var shield = hero.Object.AddChild("Shield", Vector3.Forward).Add(new BoxCollider { Size = new(2, 1, 1) });
        var (bearer, part, struck) = (ContactLog.On(hero), ContactLog.On(shield), ContactLog.On(wall));
        bearer.IsEnabled = false;

        shield.Object.LocalScale = Vector3.Zero;
        _stage.Run(0.1f);
        shield.Object.TweenScale(1, 0.1f);
        hero.Direction = Vector3.Forward;
        _stage.Run(1);

        AssertNear(new(0, Standing, 2.5f), hero.Position);
        Assert.Equal([wall, wall], bearer.Collisions.Concat(part.Collisions).Select(hit => hit.Other));
        // For the wall, Other is the collider that touched it, the shield, while Object is the
        // hero who carries the body.
        Assert.Equal((shield, hero.Object), (Assert.Single(struck.Collisions).Other, struck.Collisions[0].Object));

        // A collider belongs to the body above it in the hierarchy, so without its parent it has
        // none.
        shield.Object.SetParent(null);
        Assert.Null(shield.Body);
    }

    [Fact]
    public void A_fast_missile_moved_through_its_object_notices_a_thin_wall_between_two_frames()
    {
        _stage.FramesPerSecond = 20;
        var wall = _stage.Wall(5);
        var missile = _stage.Shot(Vector3.Zero);
        missile.IsKinematic = missile.Get<Collider>().IsTrigger = true;
        var log = ContactLog.On(missile);

        // Two units in each frame take the missile from z 4 straight to z 6. It is moved by
        // position alone, with no velocity to tell of the way between.
        _stage.Run(0.5f, () => missile.Object.Position += Vector3.Forward * 2);

        Assert.Equal([wall, wall], [.. log.Entered, .. log.Left]);
    }

    [Fact]
    public void A_callback_may_destroy_create_and_throw_and_the_rest_are_told_in_order()
    {
        var visitors = Enumerable.Range(0, 4).Select(i => _stage.Enemy(-i, 0)).ToList<Collider>();
        var zone = _stage.Box(Vector3.Zero, new(10), trigger: true);
        var log = ContactLog.On(zone);
        // Runs while the entries of one step are being handed out. Visitor 1 is destroyed before
        // its turn, so the zone hears neither of its entry nor of an exit, and the new visitor
        // comes last. The exception is reported once and must not keep the others from being told.
        ContactLog.On(visitors[0], () =>
        {
            visitors[1].Object.DestroyNow();
            visitors.Add(_stage.Enemy(1, 0));
            throw new InvalidOperationException("Boom");
        });

        Assert.Single(_stage.ErrorsOf(() => _stage.RunFrames(3)));

        Assert.Equal([visitors[0], visitors[2], visitors[3], visitors[4]], log.Entered);
        Assert.Empty(log.Left);
    }

    [Fact]
    public void A_busy_scene_allocates_nothing()
    {
        _stage.Floor();
        _stage.Wall(6);
        _stage.Box(new(0, 0, 3), new(40, 4, 1), trigger: true);
        _stage.Hero().Direction = new(0.1f, 0, 1);
        _stage.Ball(new(5, 1, 0)).Bounciness = 1;
        var (shot, enemy, buffer) = (_stage.Shot(Vector3.Zero), _stage.Enemy(-5, 0).Object, new Collider?[4]);
        // One delegate and one buffer serve all frames, so the test adds no garbage of its own.
        // The enemy steps through z 0 to 9 and starts over, crossing the zone around z 3 each
        // time, and the shot is reused every tenth frame.
        var busywork = () =>
        {
            enemy.Position = new(-5, Standing, _stage.World.Clock.Frame % 10);
            if (_stage.World.Clock.Frame % 10 == 0)
            {
                shot.Object.IsActive = false;
                shot.Object.IsActive = true;
                (shot.Object.Position, shot.Velocity) = (new(10, 1, 0), Vector3.Forward * 80);
            }
            _stage.Physics.OverlapSphere(Vector3.Zero, 10, buffer, LayerMask.All);
            _stage.Physics.Raycast(Vector3.Up * 5, Vector3.Down, float.PositiveInfinity, out _, LayerMask.All);
            _stage.Physics.SphereCast(Vector3.Up * 5, 1, Vector3.Down, 10, out _, LayerMask.All);
        };
        // Warms up first, so that compiling code and growing lists are over before the count
        // begins.
        _stage.Run(3, busywork);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Run(2, busywork);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Nothing_holds_on_to_what_was_destroyed()
    {
        // Only weak references come back, since a strong one held here would keep the objects
        // alive.
        var gone = PlayAndDestroyAMap();
        _stage.RunFrames(2);

        GC.Collect();

        Assert.DoesNotContain(gone, thing => thing.IsAlive);
    }

    /// <summary>
    /// Inlined into the test, its locals could still count as in use during the collection and keep
    /// the map alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> PlayAndDestroyAMap()
    {
        Component[] things = [_stage.Floor(), _stage.Hero(), _stage.Enemy(0, 1), _stage.Box(Vector3.Zero, new(4), trigger: true)];
        _stage.Run(0.5f);
        _stage.Physics.OverlapSphere(Vector3.Zero, 10, LayerMask.All);
        Array.ForEach(things, thing => thing.Object.Destroy());
        return [.. things.Select(thing => new WeakReference(thing.Object))];
    }
}
