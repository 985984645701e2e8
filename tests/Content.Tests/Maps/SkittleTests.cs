/*
 * Takes over a roller's wreck in front of each rack of pins, drives it north into them and counts
 * how many tip over. The theory data holds only a rack's index and a sideways offset, so the data
 * and the test each open the map and group its pins anew. An index therefore means the same rack
 * in both only while the grouping keeps a fixed order.
 */
namespace Brevant.Content.Tests;

/// <summary>The skittles of the map that asks to take a roller's wreck and bowl with it.</summary>
public sealed class SkittleTests
{
    private const string Map = "Skittle Run";

    /// <summary>Skittles closer than this to one another stand in one rack.</summary>
    private const float RackGap = 2;

    /// <summary>How far south of a rack's first pin the ball sets off.</summary>
    private const float RunUp = 6;

    public static TheoryData<int, float> Throws()
    {
        var throws = new TheoryData<int, float>();
        using var game = CampaignTests.Open(Map);
        for (var rack = 0; rack < Racks(game).Count; rack++)
        {
            // Three throws for each rack, one at the head pin and one to either side, so two racks
            // would give six cases.
            foreach (var offset in (float[])[-0.8f, 0, 0.8f])
                throws.Add(rack, offset);
        }
        return throws;
    }

    [Theory]
    [MemberData(nameof(Throws))]
    public void A_ball_rolled_at_a_rack_knocks_most_of_its_pins_down(int rack, float offset)
    {
        using var game = CampaignTests.Open(Map);
        game.Play();
        // Done before the roller is placed, which would otherwise be switched off with the rest.
        game.Game.map.Object.FindAllInChildren<Enemy>().ForEach(enemy => enemy.Object.IsActive = false);
        var pins = Racks(game)[rack];
        var head = pins.MinBy(pin => pin.Position.Z)!.Position;
        // The ray starts 10 above the head pin's height and is 30 long, so it finds floor down to
        // 20 below that height.
        Assert.True(game.World.Physics.Raycast(
            head with { X = head.X + offset, Y = head.Y + 10, Z = head.Z - RunUp }, Vector3.Down, 30, out var floor,
            LayerMask.Of(Layers.Default)));
        var robot = game.Robot;
        robot.Object.Position = floor.Point + Vector3.Up * RobotScale.OriginHeight;
        Enemies.Roller.Instantiate(robot.Position + Vector3.Forward * 2.6f, Quaternion.Identity, game.Game.map.Object).robot.Kill();
        game.Run(0.1f);
        game.Hands.Tap(Key.E);
        // Taking the wreck over makes another object the game's robot, so the one kept from before
        // tells when it has happened.
        game.RunUntil(() => game.Robot != robot, withinSeconds: 1);

        game.Hands.Hold(Key.W, seconds: 1.5f);
        game.Run(1.5f);

        // The dot product is the cosine of the tilt, so a pin counts as down once it leans more
        // than 60 degrees.
        var down = pins.Count(pin => Vector3.Dot(pin.Object.Up, Vector3.Up) < 0.5f);
        // Exactly half is not enough: of 10 pins, 5 down fails and 6 passes.
        Assert.True(2 * down > pins.Count, $"{down} of {pins.Count} are down");
    }

    private static List<List<RigidBody>> Racks(TestGame game)
    {
        var racks = new List<List<RigidBody>>();
        var pins = game.Game.map.Object.FindAllInChildren<RigidBody>().Where(body => body.Object.Parent?.Name == "Skittle");
        // Sorting by position fixes the order of the racks, whatever order the map lists its pins
        // in.
        foreach (var pin in pins.OrderBy(pin => pin.Position.Z).ThenBy(pin => pin.Position.X))
        {
            // Nearness to any one pin is enough, so a rack may be wider than the gap; a pin near
            // two racks joins the earlier one, and the two stay apart.
            if (racks.Find(rack => rack.Any(other => Vector3.Distance(other.Position, pin.Position) < RackGap)) is { } rack)
                rack.Add(pin);
            else
                racks.Add([pin]);
        }
        return racks;
    }
}
