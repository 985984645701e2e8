/*
 * Checks each campaign map by opening it in a test game and measuring the scene that was built.
 * Walking is judged by a WalkableFloor started at the exit for the widest of three host robots,
 * falls by a grid of downward rays, and sight by sampling the robots' targets while the game runs.
 * The slot test checks the walking measure itself on a tiny level, since the reachability result
 * rests on it.
 */
namespace Brevant.Content.Tests;

/// <summary>No map of the campaign can be made unwinnable, whichever robot the player is in.</summary>
public class WinnableTests
{
    public static TheoryData<string> MapNames => CampaignTests.MapNames;

    [Theory]
    [MemberData(nameof(MapNames))]
    public void The_widest_host_walks_from_any_wreck_or_respawn_point_to_every_button_and_guard_and_the_exit(string name)
    {
        using var game = CampaignTests.Open(name);
        var map = game.Game.map;
        var decks = map.Get<FloorPlan>().Decks;
        // Holds the last deck that needs a jump and all decks before it. With decks A, B (jump), C
        // and D, the reversed walk skips D and C and keeps B and A, so only buttons off A and B
        // must be reachable. Without a jump the list is empty and no button is excused.
        var beforeJumps = decks.Reverse().SkipWhile(deck => !deck.NeedsJump).ToList();

        var floor = new WalkableFloor(map, map.Object.FindInChildren<End>()!.tElevator.Position, WidestHost(game));

        var wrecks = map.Object.FindAllInChildren<PossessableEntity>().Where(wreck => wreck.pfSubstitute is not null);
        var guards = map.Object.FindAllInChildren<GuardWatch>().SelectMany(watch => watch.guards);
        var buttons = map.Object.FindAllInChildren<Activator>()
            .Where(button => !beforeJumps.Exists(deck => deck.Covers(button.Position)));
        SceneObject[] robots =
            [.. map.respawnPoints, .. wrecks.Select(wreck => wreck.Object), .. guards.Select(guard => guard.Object)];
        Assert.Empty(from robot in robots where !floor.Reaches(Feet(robot)) select $"{robot.Name} at {robot.Position}");
        Assert.Empty(from button in buttons where !floor.Reaches(button.Position) select button.Position);
    }

    [Theory]
    [InlineData(1.8f, false)]
    [InlineData(2.6f, true)]
    public void A_slot_between_two_walls_counts_as_a_way_only_if_the_widest_host_fits(float slot, bool fits)
    {
        using var game = new TestGame(maps: [MapBuilder.Level("Slot", Theme.Foundry, map =>
        {
            var dock = map.Platform(center: default, size: new(12));
            // Each wall is 5 long and centred 2.5 past half the slot, so the inner ends lie
            // exactly one slot apart: 1.8 puts centres at ±3.4 and inner ends at ±0.9. The outer
            // ends come to 5.9 on a deck that ends at 6, which leaves no way round.
            map.Wall(dock.At(-slot / 2 - 2.5f, 3), length: 5);
            map.Wall(dock.At(slot / 2 + 2.5f, 3), length: 5);
            map.Exit(dock.North);
        })]);

        Assert.Equal(fits, new WalkableFloor(game.Game.map, start: default, WidestHost(game)).Reaches(new(0, 0, 10)));
    }

    [Theory]
    [MemberData(nameof(MapNames))]
    public void Every_fall_ends_on_a_deck_or_in_the_kill_zone_and_no_deck_reaches_into_that(string name)
    {
        const float FarthestFlight = 30, CutCorner = 0.75f;
        using var game = CampaignTests.Open(name);
        var (plan, physics) = (game.Game.map.Get<FloorPlan>(), game.World.Physics);
        var zone = game.Game.map.Object.FindInChildren<KillZone>()!.Get<Collider>().Bounds;
        var (min, max) = (plan.Bounds.Min - new Vector3(FarthestFlight), plan.Bounds.Max + new Vector3(FarthestFlight));

        Assert.True(zone.Max.Y < plan.Bounds.Min.Y - 2);
        for (var x = min.X; x < max.X; x += 1.3f)
        {
            for (var z = min.Z; z < max.Z; z += 1.3f)
            {
                var from = new Vector3(x, max.Y, z);
                var lands = physics.Raycast(from, Vector3.Down, 200, out var hit, LayerMask.Of(Layers.Default, Layers.Zone));
                // The hit is read only if the ray landed. Things with a rigid body count as caught
                // although no deck covers them.
                var isCaught = lands && (hit.Collider.Find<KillZone>() is not null || hit.Collider.Body is not null
                    || plan.Decks.Any(deck => deck.Covers(hit.Point, margin: -CutCorner)));
                if (!isCaught)
                    Assert.Fail($"A fall from {from} ends on {(lands ? hit.Object.Name : "nothing")}.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(MapNames))]
    public void Nothing_sees_a_hero_who_waits_at_the_start_and_the_hero_sees_nothing(string name)
    {
        using var game = CampaignTests.Open(name);
        // Listed before play starts, so a robot destroyed during the wait still fails the last
        // check.
        var robots = game.Game.map.Object.FindAllInChildren<Robot>().Append(game.Robot).ToList();
        game.Play();

        // Long enough for a sniper's whole sweep.
        for (var look = 0; look < 25; look++)
        {
            game.Run(0.2f);
            Assert.Empty(from robot in robots where robot.targetDetector.currentTarget is not null select robot.Object.Name);
        }
        Assert.All(robots, robot => Assert.True(robot.Exists() && robot.hps == robot.baseHps));
    }

    private static Vector3 Feet(SceneObject robot) => robot.Position + Vector3.Down * RobotScale.OriginHeight;

    private static float WidestHost(TestGame game) => new[] { Hosts.Sphere, Hosts.MissileWalker, Hosts.Flamer }
        .Max(host => host.Instantiate(Vector3.Up * 100, parent: game.Game.map.Object).Get<CapsuleCollider>().Radius);
}
