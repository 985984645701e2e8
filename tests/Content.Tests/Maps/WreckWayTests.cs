namespace Brevant.Content.Tests;

/// <summary>
/// However a fight ends, its wrecks leave every way open: a wreck lying where its robot fell, or where the fight pushed
/// it, never stands between the hero and a button, a wreck to take, a place to come back to or the exit.
/// </summary>
public class WreckWayTests
{
    /// <summary>Long enough for every robot's fall to end and every wreck to come to rest.</summary>
    private const float SecondsToSettle = 2;

    public static TheoryData<string> MapNames => CampaignTests.MapNames;

    [Theory]
    [MemberData(nameof(MapNames))]
    public void No_wreck_where_its_robot_fell_cuts_the_hero_off_from_a_place_that_the_map_needs(string name)
    {
        using var game = CampaignTests.Open(name);
        game.Play();
        var map = game.Game.map;
        var radius = game.Robot.Get<CapsuleCollider>().Radius;
        var exit = map.Object.FindInChildren<End>()!.tElevator.Position;
        var needed = Needed(map).ToList();
        var before = new WalkableFloor(map, exit, radius);
        needed.RemoveAll(place => !before.Reaches(place.Spot));

        var enemies = map.Object.FindAllInChildren<Enemy>().ToList();
        foreach (var enemy in enemies)
            enemy.robot.Kill();
        game.Run(SecondsToSettle);

        var wrecks = enemies.Where(enemy => !enemy.Object.IsDestroyed).SelectMany(enemy => enemy.Object.FindAllInChildren<RigidBody>())
            .ToHashSet();
        var after = new WalkableFloor(map, exit, radius, wrecks);
        Assert.True(needed.Count > 0, "Nothing that the map needs was reached even before the fights.");
        Assert.Empty(from place in needed where !after.Reaches(place.Spot) select place.Name);
    }

    /// <summary>Where the hero has to be able to walk to from the exit: all that it must press, take or come back at.</summary>
    private static IEnumerable<(string Name, Vector3 Spot)> Needed(Map map)
    {
        foreach (var point in map.respawnPoints)
            yield return ($"respawn point at {point.Position}", point.Position + Vector3.Down * RobotScale.OriginHeight);
        foreach (var button in map.Object.FindAllInChildren<Activator>())
            yield return ($"button at {button.Position}", button.Position);
        yield return ("spawn", map.spawnPoint.Position + Vector3.Down * RobotScale.OriginHeight);
    }
}
