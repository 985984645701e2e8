/*
 * Checks what the physics world answers to rays, sphere casts and overlaps, and that colliders
 * keep up with their objects. Expected values are worked out from the sizes of the stage's shapes,
 * such as the enemy's radius of 0.6. Apart from a short settling that is not needed here, the
 * queries follow directly on the placing of the objects, with no frame run, so they depend on
 * poses being current at once.
 */
using static Brevant.Engine.Tests.PhysicsStage;

namespace Brevant.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly PhysicsStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_ray_finds_the_nearest_thing_that_it_is_asked_about_and_not_what_it_starts_in()
    {
        var (wall, enemy, zone) = (_stage.Wall(500), _stage.Enemy(0, 10), _stage.Wall(5, trigger: true));
        enemy.Object.Layer = 7;
        // The ray starts inside the hero's own capsule, which must not be reported.
        var eye = _stage.Hero().Position;
        // The direction is 3 long on purpose: distance counts in world units, so 4.9 must end
        // short of the zone at 5 and not reach 14.7.
        Collider? Seen(LayerMask mask, bool triggers, float distance = float.PositiveInfinity) =>
            _stage.Physics.Raycast(eye, Vector3.Forward * 3, distance, out var hit, mask, triggers) ? hit.Collider : null;

        Assert.Same(zone, Seen(LayerMask.All, triggers: true));
        Assert.Same(enemy, Seen(LayerMask.All, triggers: false));
        Assert.Same(wall, Seen(LayerMask.Of(0), triggers: false));
        Assert.Null(Seen(LayerMask.All, triggers: true, distance: 4.9f));
        Assert.False(_stage.Physics.Raycast(eye, Vector3.Zero, 100, out _, LayerMask.All));
    }

    [Theory]
    [InlineData(0, 0, 9.4f)]
    [InlineData(0.4f, 0, 9)]
    [InlineData(0.4f, 0.8f, 9.4f)]
    public void A_cast_reports_where_it_touches(float radius, float aside, float distance)
    {
        var enemy = _stage.Enemy(0, 10);
        var origin = new Vector3(aside, Standing, 0);

        Assert.True(_stage.Physics.SphereCast(origin, radius, Vector3.Forward, 20, out var hit, LayerMask.All));

        // At contact the centres are radius + 0.6 apart. With radius 0.4 and 0.8 aside, the depth
        // left is sqrt(1 - 0.64) = 0.6, which gives the distance 9.4 and the normal (0.8, 0,
        // -0.6).
        var normal = (origin + Vector3.Forward * distance - enemy.Position).Normalized;
        Assert.Equal(distance, hit.Distance, 0.001f);
        AssertNear(normal, hit.Normal);
        AssertNear(enemy.Position + normal * 0.6f, hit.Point);
        // Passes 0.01 beyond the sum of both radii, so it must miss.
        var justClear = origin with { X = radius + 0.61f };
        Assert.False(_stage.Physics.SphereCast(justClear, radius, Vector3.Forward, 20, out _, LayerMask.All));
    }

    [Fact]
    public void A_ray_aimed_at_the_closest_point_of_any_collider_hits_it_there()
    {
        // The fixed seed gives the same poses in each run.
        var random = new Random(1);
        Vector3 Anywhere() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
        foreach (var collider in (Collider[])[new BoxCollider(), new SphereCollider(), new CapsuleCollider()])
        {
            var holder = _stage.Add().Add(collider).Object;
            for (var i = 0; i < 300; i++)
            {
                (holder.Position, holder.Rotation) = (Anywhere() * 100, Quaternion.Euler(i % 2 * 180 * Anywhere()));
                var eye = holder.Position + Anywhere().Normalized * 15;
                var aim = collider.ClosestPoint(eye);

                Assert.True(_stage.Physics.Raycast(eye, aim - eye, float.PositiveInfinity, out var hit, LayerMask.All));
                AssertNear(aim, hit.Point);
            }
            // Removed at once, so that the next shape's rays cannot hit this one.
            holder.DestroyNow();
        }
    }

    [Fact]
    public void An_overlap_lists_the_nearest_first_and_keeps_those_when_the_buffer_is_full()
    {
        // The near sides are 0.6 closer than the centres: 3.4, 1.4, 4.9, 2.4 and 5.1. A radius of
        // 5 therefore reaches all but the last.
        var enemies = new[] { 4, 2, 5.5f, 3, 5.7f }.Select(z => _stage.Enemy(0, z)).ToArray();
        enemies[3].IsTrigger = true;
        var (center, buffer) = (Vector3.Up * Standing, new Collider?[2]);

        Assert.Equal([enemies[1], enemies[3], enemies[0], enemies[2]], _stage.Physics.OverlapSphere(center, 5, LayerMask.All));
        // Without the trigger three enemies are in reach, but the buffer holds two: the nearest
        // stay and the one at 5.5 is dropped.
        Assert.Equal(2, _stage.Physics.OverlapSphere(center, 5, buffer, LayerMask.All, hitTriggers: false));
        Assert.Equal([enemies[1], enemies[0]], buffer);
        Assert.Equal(1, _stage.Physics.OverlapSphere(center, 2, buffer, LayerMask.All));
        // The slot behind the single result is cleared, not left with the enemy of the query
        // before.
        Assert.Equal([enemies[1], null], buffer);
    }

    [Fact]
    public void A_collider_follows_its_parents_pose_and_scale_with_no_step_between()
    {
        var parent = _stage.Add();
        var box = parent.AddChild("Box", Vector3.Forward).Add(new BoxCollider { Center = Vector3.Up, Size = new(1, 1, 3) });
        bool IsAt(Vector3 point) => _stage.Physics.OverlapSphere(point, 0.01f, LayerMask.All).Contains(box);
        Assert.True(IsAt(new(0, 1, 2.4f)));

        (parent.Position, parent.Rotation, parent.LocalScale) = (new(10, 0, 0), Quaternion.Euler(0, 90, 0), new(2));

        // The box's centre goes to 10 + 2 * 1 = 12 along x and its length of 3 becomes 6, so it
        // spans 9 to 15.
        AssertNear(new(9, 1, -1), box.Bounds.Min);
        AssertNear(new(15, 3, 1), box.Bounds.Max);
        Assert.Equal((false, true, false), (IsAt(new(0, 1, 2.4f)), IsAt(new(14.9f, 2, 0)), IsAt(new(15.1f, 2, 0))));

        box.Size = Vector3.One;
        // The smaller box spans only 11 to 13.
        Assert.False(IsAt(new(14.9f, 2, 0)));
    }
}
